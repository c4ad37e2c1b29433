namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// The game scene opened on one level as a link opens it: the level given, or a demonstration level, played as a
    /// received level that is not stored. The game starts so until its title and map are there to start from.
    /// </summary>
    public static class ReceivedLevelScene
    {
        public const string Name = GameScene.Name;

        public static void Build(LevelSceneOptions options)
        {
            var scene = GameScene.Build();
            var launch = scene.menus.sceneObject.AddComponent<LevelLaunch>();
            launch.gameMenu = scene.gameMenu;
            launch.parameters = options.Parameters;
            scene.menus.initialMenuProvider = launch;
        }
    }
}
