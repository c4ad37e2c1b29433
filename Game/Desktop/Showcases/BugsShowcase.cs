using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>Every bug kind on the board, seen from the game's camera.</summary>
    public static class BugsShowcase
    {
        public const string Name = "bugs";
        public const string CloseName = "bugs-close";

        public static void Build() => BuildWith(7.2f);

        public static void BuildClose() => BuildWith(3.7f);

        private static void BuildWith(float orthoSize)
        {
            RenderSettings.ambientLight = new Color(0.42f, 0.44f, 0.5f);
            var centre = new Vector3(7f, 0f, 7f);
            var cameraObject = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
            Quaternion look = Rotations.Euler(52f, 45f, 0f);
            cameraObject.transform.SetPositionAndRotation(centre - Vector3.Transform(Vector3.UnitZ, look) * 30f, look);
            var camera = cameraObject.AddComponent<Camera>();
            camera.orthographic = true;
            camera.orthographicSize = orthoSize;
            camera.nearClipPlane = 1f;
            camera.farClipPlane = 80f;
            camera.clearFlags = CameraClearFlags.SolidColor;
            camera.backgroundColor = new Color(0.5f, 0.62f, 0.66f);

            var sun = new SceneObject("Sun");
            sun.transform.rotation = Rotations.Euler(50f, -30f, 0f);
            var sunLight = sun.AddComponent<Light>();
            sunLight.type = LightType.Directional;
            sunLight.color = new Color(1f, 0.96f, 0.9f);
            sunLight.intensity = 0.75f;

            var platform = ShowcaseBoard.Platform(high: false);
            var material = new Material(name: "Platform") { color = new Color(0.86f, 0.84f, 0.74f) };
            var across = Vector3.Normalize(new Vector3(1f, 0f, -1f));
            var up = Vector3.Normalize(new Vector3(1f, 0f, 1f));
            var codes = Enum.GetValues<BugCode>();
            for (int i = 0; i < codes.Length; i++)
            {
                float u = (i % 3 - 1) * 1.45f;
                float v = (2 - i / 3) * 1.3f;
                var at = centre + across * u + up * v;
                var cell = new SceneObject("Cell " + codes[i]);
                cell.transform.SetPositionAndRotation(at - new Vector3(0f, ShowcaseBoard.LowTop, 0f), Rotations.Euler(0f, 45f, 0f));
                cell.AddComponent<MeshFilter>().sharedMesh = platform;
                cell.AddComponent<MeshRenderer>().sharedMaterial = material;
                var bug = BugModels.Build(codes[i]);
                bug.transform.SetPositionAndRotation(at, Rotations.Euler(0f, 200f, 0f));
            }
        }
    }
}
