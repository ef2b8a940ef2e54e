using com.proto;

/// <summary>One notice of the board, and the tab that shows it.</summary>
public sealed class NoticeItem(LoginNotice notice)
{
    public SceneObject? ItemObj { get; set; }

    public int id { get; } = notice.id;

    /// <summary>The tab's caption.</summary>
    public string catalog { get; } = notice.catalog;

    public string author { get; } = notice.author;

    public string title { get; } = notice.title;

    public bool showTitle { get; } = notice.showTitle;

    public string content { get; } = notice.content;

    public string imageUrl { get; } = notice.image;

    public long createTime { get; } = notice.createTime;
}
