using Pellgrove.Game.Content.Scenes;

namespace Pellgrove.Game.Desktop
{
    /// <summary>The names of the two scenes the game itself is made of, as the command line knows them.</summary>
    internal static class GameSceneNames
    {
        public const string Loading = LoadingScene.Name;
        public const string Game = MainGameScene.Name;
    }
}
