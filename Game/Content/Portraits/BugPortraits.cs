using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Portraits
{
    /// <summary>
    /// How the screens picture each bug kind: the bug and its egg photographed from a little lower than the board's
    /// camera, turned towards the viewer, on a clear background; and the kind's name and explanation.
    /// </summary>
    public static class BugPortraits
    {
        public const int PictureSize = 384;
        public const float CameraDistance = 20f;

        // Far from the board, where the board's camera never looks.
        private static readonly Vector3 Stage = new(-2000f, -500f, -2000f);
        private const float Spacing = 8f;

        // Half the picture's height in world units: a bug is about a cell wide.
        private const float Framing = 0.4f;

        // Lower than the board's camera, so that a bug shows its side as well as its back.
        private static readonly Vector3 View = new(34f, 45f, 0f);

        // The bug turns its side to the camera, its head a little towards it.
        private const float FacingYaw = 290f;

        /// <summary>Adds the bugs' pictures and texts to the configuration, and the studio that takes the pictures.</summary>
        public static BugsCfg AddTo(Cfg cfg, SceneObject holder)
        {
            var studio = new SceneObject("Portrait Studio");
            studio.SetActive(false);
            studio.transform.SetParent(holder.transform, false);
            studio.transform.position = Stage;
            var photographer = studio.AddComponent<PortraitStudio>();
            photographer.studioCamera = StudioCamera(studio.transform);

            var codes = Enum.GetValues<BugCode>();
            var bugs = new BugCfg[codes.Length];
            for (int i = 0; i < codes.Length; i++)
            {
                var code = codes[i];
                bugs[i] = new BugCfg
                {
                    bugCode = code,
                    bugSprite = Sit(photographer, UnitModels.Bug(code), 2 * i, code + " portrait"),
                    eggSprite = Sit(photographer, Egg(code), 2 * i + 1, code + " egg portrait"),
                    explanationAsset = GameTexts.BugExplanation(code),
                    nameAsset = GameTexts.BugName(code),
                };
            }

            cfg.bugs = holder.AddComponent<BugsCfg>();
            cfg.bugs.bugs = bugs;
            studio.SetActive(true);
            return cfg.bugs;
        }

        private static SceneObject Egg(BugCode code)
        {
            var egg = UnitModels.Egg();
            egg.GetComponentInChildren<MeshRenderer>(true)!.sharedMaterial = UnitModels.EggMaterial(code);
            return egg;
        }

        private static Sprite Sit(PortraitStudio studio, SceneObject model, int place, string name)
        {
            model.transform.SetParent(studio.transform, false);
            model.transform.localPosition = new Vector3(place * Spacing, 0f, 0f);
            model.transform.localEulerAngles = new Vector3(0f, FacingYaw, 0f);

            // The picture is framed on the model's middle, a little above its feet.
            var middle = new SceneObject(name + " middle");
            middle.transform.SetParent(studio.transform, false);
            middle.transform.localPosition = model.transform.localPosition + new Vector3(0f, 0.24f, 0f);
            var picture = new RenderTexture(PictureSize, PictureSize) { name = name };
            studio.sittings.Add(new PortraitStudio.Sitting(middle.transform, picture));
            return Sprite.Create(picture, new Rect(0f, 0f, PictureSize, PictureSize), new Vector2(0.5f, 0.5f));
        }

        private static Camera StudioCamera(Transform studio)
        {
            var holder = new SceneObject("Studio Camera");
            holder.transform.SetParent(studio, false);
            holder.transform.localEulerAngles = View;
            var camera = holder.AddComponent<Camera>();
            camera.orthographic = true;
            camera.orthographicSize = Framing;
            camera.nearClipPlane = 1f;
            camera.farClipPlane = 2f * CameraDistance;
            camera.clearFlags = CameraClearFlags.SolidColor;
            camera.backgroundColor = new Color(1f, 1f, 1f, 0f);

            // The board's grade is for the board: the pictures keep the pieces' own colours and a clear background.
            camera.allowPostProcessing = false;
            camera.enabled = false;
            return camera;
        }
    }
}
