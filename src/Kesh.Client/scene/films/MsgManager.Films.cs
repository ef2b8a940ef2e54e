/*
 * Numbers the requests that a film makes of the server and sends them through one method.
 */
using com.proto;

/// <summary>What a film asks of the server.</summary>
public static class FilmRequest
{
    public const int CreateMonster = 1;
    public const int SetRole = 3;
    public const int ItemEnded = 6;
    public const int PrepareMovie = 7;
    public const int Push = 9;
    public const int Hero = 10;
    public const int HeroSoul = 11;
}

public partial class MsgManager
{
    public void SendFilmMessage(ReqContrlRoleMessage? msg)
    {
        // Only pushes are logged; a null message fails this test and still goes on to Send.
        if (msg is { type: FilmRequest.Push })
            Log.Info($"客户端电影推送  类型：{msg.type}   id：{msg.modelID}");
        ProtobufExtension.Send(msg);
    }
}
