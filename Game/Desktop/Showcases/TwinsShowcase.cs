using System.Collections;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// A level on the board with its visual twins, seen from the game's angle: it appears, plays its stored solution one
    /// move at a time, takes every move back and starts over.
    /// </summary>
    public static class TwinsShowcase
    {
        public const string Name = "twins";

        /// <summary>Trampolines, stars, and two ants that climb into one stack.</summary>
        public const string Level = "AgAAAATWVCTAAmswWASlKEoAAAAAABbK5TOY";

        public static void Build()
        {
            RenderSettings.ambientLight = new Color(0.34f, 0.35f, 0.42f);
            var definition = LevelCodec.DecodeLevel(Level);
            var extent = Runtime.Mechanics.Positioning.LevelPositions.CalculateFor(definition);
            var centre = new Vector3(extent.centerX, 0f, extent.centerZ);

            var cameraObject = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
            var look = Rotations.Euler(52f, 45f, 0f);
            cameraObject.transform.SetPositionAndRotation(centre - Vector3.Transform(Vector3.UnitZ, look) * 30f, look);
            var camera = cameraObject.AddComponent<Camera>();
            camera.orthographic = true;
            camera.orthographicSize = 4.4f;
            camera.nearClipPlane = 1f;
            camera.farClipPlane = 80f;
            camera.clearFlags = CameraClearFlags.SolidColor;
            camera.backgroundColor = new Color(0.08f, 0.09f, 0.13f);

            var sun = new SceneObject("Sun");
            sun.transform.rotation = Rotations.Euler(55f, -30f, 0f);
            var sunLight = sun.AddComponent<Light>();
            sunLight.type = LightType.Directional;
            sunLight.color = new Color(1f, 0.95f, 0.86f);
            sunLight.intensity = 0.9f;

            var cfg = BoardConfiguration.CreateContext();

            // An undo nudges the camera, as it does in the game.
            cameraObject.transform.SetParent(cfg.Undos.CameraShakeAnimation.transform, true);

            var root = new SceneObject("Level root");
            var manager = LevelObject.Build(root.transform, cfg, new CountedMoveLimit(GameMode.Edit, definition.solution.Length, null));
            var decoded = new DecodedLevel(UserLevel.New(UserLevelOrigin.Me, Level), definition);
            var autoplay = root.AddComponent<Autoplay>();
            autoplay.manager = manager;
            autoplay.parameters = new GameParameters(decoded, GameMode.Edit, GameInitiator.Menu);
        }

        /// <summary>Plays the level's solution, takes it back and starts over, for as long as the scene runs.</summary>
        public sealed class Autoplay : Component
        {
            public LevelManager manager = null!;
            public GameParameters parameters = null!;

            // Built once the scene is live, so the theme reaches every piece.
            protected override void Start()
            {
                manager.Initialize(parameters, null, 0.2f);
                StartRoutine(PlayOverAndOver(manager));
            }
        }

        private static IEnumerator PlayOverAndOver(LevelManager manager)
        {
            while (!manager.levelMaterialization.IsDone)
            {
                yield return null;
            }

            var solution = manager.Parameters!.LevelDef.solution;
            while (true)
            {
                foreach (var move in solution)
                {
                    yield return new WaitForSeconds(0.5f);
                    manager.Move(manager.GetGrid().GetCell(move.x, move.z).GetActor()!, move.direction);
                    while (manager.levelMovement.CurrentTurnState != LevelMovement.TurnState.Idle)
                    {
                        yield return null;
                    }
                }

                for (int i = 0; i < solution.Length; i++)
                {
                    yield return new WaitForSeconds(0.6f);
                    manager.Undo();
                }
            }
        }
    }
}
