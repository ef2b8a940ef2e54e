public partial class SceneManager
{
    /// <summary>The map's choice of music, as its row gives it.</summary>
    public string curbgmisic { get; private set; } = "";

    public string lastMusic { get; private set; } = "";

    /// <summary>Places the map's safe areas, which go with its scene.</summary>
    public void SetSafeArea(MapTemplate map)
    {
        foreach (var area in Helper.GetSafeAreaData(map.q_anquanqu) ?? [])
            AssetLoader.LoadAsset<SceneObject>(area.Name, template => Place(template, area.Name), unloadAsset: true);

        // After entering the same scene again, a second trigger would announce every crossing twice.
        static void Place(SceneObject? template, string name)
        {
            if (template is not null && !Scenes.Roots.Any(root => root.Name == name))
                template.Instantiate().Name = name;
        }
    }

    public void SetBgMusic(MapTemplate map) => Guard("", () =>
    {
        curbgmisic = map.q_music;
        if (Player.MainPlayerOrNull is null || Helper.Random(Helper.GetSceneMusicData(curbgmisic)) is not { } piece)
            return;
        SoundManager.Instance.PlayMusic(piece.Name);
        lastMusic = piece.Name;
    });

    private void Furnish(MapTemplate map)
    {
        if (map.q_mapeffect_name.Length > 0)
            DelegateManager.ShowSceneNameEffect?.Invoke(map.q_mapeffect_name);
        SetSafeArea(map);
        SetBgMusic(map);
    }
}
