using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>
    /// The game scene as the player starts it, headless, in a portrait window: loaded with the link it was opened with
    /// (or none) and stepped until the loading screen has gone. The player's folders are the test's own, so a second
    /// world on the same folders is the next start of the game.
    /// </summary>
    internal sealed class GameWorld : IDisposable
    {
        private GameWorld(TestWorld world)
        {
            World = world;
        }

        public TestWorld World { get; }

        public GameContext Context => GameContext.Get();

        public Menus Menus => Context.Menus;

        public LevelManager? Level => Context.levelReplaceable.Get<LevelManager>();

        /// <summary>Starts the game; the caller disposes it before the folders.</summary>
        public static GameWorld Start(string? link = null)
        {
            var world = new TestWorld(540, 960);
            var game = new GameWorld(world);
            SceneManager.Register(MainGameScene.Name, MainGameScene.Build);
            AppLinks.SetLaunchLink(link);
            bool loaded = false;
            MenuEvents.LoadingDoneEvent done = () => loaded = true;
            MenuEvents.OnLoadingDone += done;
            try
            {
                SceneManager.LoadScene(MainGameScene.Name);
                game.StepUntil(() => loaded, "the loading screen never went");
            }
            finally
            {
                MenuEvents.OnLoadingDone -= done;
            }

            game.Settle();
            return game;
        }

        /// <summary>Lets every change of screen run to its end.</summary>
        public void Settle() => StepUntil(() => Menus.CurrentState == Menus.State.Idle && World.world.time.frameCount > 0, "the screens never came to rest", 30);

        public void StepUntil(Func<bool> done, string failure, int atLeast = 0)
        {
            World.StepFrames(atLeast);
            for (int frame = 0; frame < 3000 && !done(); frame++)
            {
                World.Step();
            }

            Assert.True(done(), failure);
        }

        /// <summary>A finger on the named shown element, and off again.</summary>
        public void Tap(string name)
        {
            var target = SceneObject.Find(name);
            Assert.True(target is not null, "Nothing called " + name + " is shown");
            Tap(RectTransformUtility.ScreenBounds((RectTransform)target!.transform).center);
        }

        public void Tap(Vector2 point)
        {
            World.input.InjectTouch(0, TouchPhase.Began, point);
            World.Step();
            World.input.InjectTouch(0, TouchPhase.Ended, point);
            World.Step();
        }

        /// <summary>A finger on a level's marker on the map, as the map's camera shows it.</summary>
        public void TapLevel(string id)
        {
            var level = Context.MapParent.Map.Levels.GetLevelsMetadata().GetLevelById(id);
            var at = Context.MainCamera.WorldToScreenPoint(level.transform.position + new Vector3(0f, 0.1f, 0f));
            Tap(new Vector2(at.X, at.Y));
        }

        public MapLevelState StateOf(string id) => Context.MapParent.Map.Levels.GetLevelsMetadata().GetLevelById(id).State;

        public void Dispose() => World.Dispose();
    }
}
