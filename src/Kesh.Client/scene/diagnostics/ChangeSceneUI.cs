/*
 * Moves through mapList in a ring as the two buttons are clicked, loading each scene and placing
 * the player at its mapPos.
 */
using Kesh.Widgets;

/// <summary>A scene of the map browser.</summary>
[Stored]
public struct SMapInfo
{
    public string mapName;
    public string mapShowName;
    public Vector3 mapPos;
}

/// <summary>Steps through a list of scenes, taking a character along.</summary>
public class ChangeSceneUI : UIController
{
    public List<SMapInfo> mapList = [];
    public int curMapIndex;
    public SceneObject? player;

    private Label sceneName = null!;

    public override void OnCreate()
    {
        WidgetListener.Of(Transform.Require("beforScene").SceneObject).Clicked += BeforeScene;
        WidgetListener.Of(Transform.Require("nextScene").SceneObject).Clicked += NextScene;
        sceneName = Transform.Require<Label>("SceneName");
        player?.KeepAcrossScenes();
        // Loading a scene in Step would otherwise remove the buttons and label with the old one.
        Transform.Root.SceneObject.KeepAcrossScenes();
    }

    public override void OnFirstFrame() => InitScene();

    public void InitScene() => Step(1);

    public void NextScene(SceneObject? button) => Step(1);

    public void BeforeScene(SceneObject? button) => Step(-1);

    private void Step(int by)
    {
        // Adding the count keeps the remainder from going negative: with 3 maps, stepping back
        // from 0 gives (0 - 1 + 3) % 3 = 2. An empty list throws on the division.
        curMapIndex = (curMapIndex + by + mapList.Count) % mapList.Count;
        var map = mapList[curMapIndex];
        Scenes.Load(map.mapName);
        player?.SetActive(true);
        player?.Transform.Position = map.mapPos;
        sceneName.Text = map.mapShowName;
    }
}
