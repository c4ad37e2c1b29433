/*
 * Holds the meshes, materials and colours that the map's markers and paths have in common, and
 * builds the upright level number. Meshes and materials are made on first use and then shared, so
 * changing one at run time changes it for every object that uses it. Number is different: each
 * call makes a new canvas and text under the given parent, and leaves the wording to the caller.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;

namespace Pellgrove.Game.Content.Map
{
    /// <summary>The shared look of the map's markers: the stones, the numbers and their colours.</summary>
    public static class MarkerLook
    {
        /// <summary>The stone's radius and the height of its top over the marker's platform.</summary>
        public const float StoneRadius = 0.34f;
        /// <summary>
        /// Also sets where a completed level's star rests, so changing it moves the star too.
        /// </summary>
        public const float StoneHeight = 0.14f;

        /// <summary>The top of a marker's platform, which stands a little lower than a board platform.</summary>
        public const float PlatformScale = 0.86f;

        public static readonly Color Ink = Models.Palette.Hex(0x3B2F25);
        /// <summary>
        /// The alpha of 0.75 makes the number and bonus icon of a locked level fainter than the
        /// solid Ink.
        /// </summary>
        public static readonly Color LockedInk = new(0.93f, 0.93f, 0.96f, 0.75f);
        public static readonly Color LockedStone = Models.Palette.Hex(0x8D8F98);
        public static readonly Color Path = Models.Palette.Hex(0xE8DDBF);

        /// <summary>
        /// Two drums: the body, centred at half its height, and a thin cap of nine tenths the width
        /// centred on the body's top edge, which gives the rim a step. Both are white, leaving the
        /// colour to the material.
        /// </summary>
        private static readonly Lazy<Mesh> Stone = new(() => new ModelParts()
            .Add(Shapes.Drum, Color.white, new Vector3(0f, StoneHeight * 0.5f, 0f), new Vector3(StoneRadius * 2f, StoneHeight, StoneRadius * 2f))
            .Add(Shapes.Drum, Color.white, new Vector3(0f, StoneHeight, 0f), new Vector3(StoneRadius * 1.8f, 0.03f, StoneRadius * 1.8f))
            .ToMesh("Level stone"));

        private static readonly Lazy<Mesh> Dot = new(() => new ModelParts()
            .Add(Shapes.Pebble, Color.white, Vector3.Zero, new Vector3(0.16f, 0.05f, 0.16f))
            .ToMesh("Path dot"));

        private static readonly Lazy<Material> LockedMaterial = new(() => new Material(name: "Locked level stone") { color = LockedStone });
        private static readonly Lazy<Material> PathMaterial = new(() => new Material(name: "Map path") { color = Path });

        public static Mesh StoneMesh => Stone.Value;

        public static Mesh DotMesh => Dot.Value;

        public static Material Locked => LockedMaterial.Value;

        public static Material PathStone => PathMaterial.Value;

        /// <summary>A level's number, standing upright over its stone and facing the map's camera.</summary>
        public static Text Number(SceneObject parent, Color color, float height)
        {
            var holder = new SceneObject("Number");
            holder.transform.SetParent(parent.transform, false);
            // At the scale of 0.005 set below, 160 by 110 canvas units become 0.8 by 0.55 world
            // units. The large canvas allows a font size of 84 in that small space.
            holder.AddComponent<RectTransform>().sizeDelta = new Vector2(160f, 110f);
            holder.transform.localPosition = new Vector3(0f, height, 0f);
            // A local rotation, so the number matches the camera's angles only while its parents
            // are unrotated.
            holder.transform.localRotation = Rotations.Euler(MapTuning.CameraRotation);
            holder.transform.localScale = new Vector3(0.005f, 0.005f, 0.005f);
            holder.AddComponent<Canvas>().renderMode = CanvasRenderMode.WorldSpace;
            var text = new SceneObject("Text").AddComponent<Text>();
            text.rectTransform.SetParent(holder.transform, false);
            // The anchors span the whole canvas and the size delta is zero, so the text box always
            // takes the holder's size.
            text.rectTransform.anchorMin = Vector2.Zero;
            text.rectTransform.anchorMax = Vector2.One;
            text.rectTransform.sizeDelta = Vector2.Zero;
            text.fontSize = 84f;
            text.fontStyle = FontStyle.Bold;
            text.alignment = TextAnchor.MiddleCenter;
            text.color = color;
            // Keeps the text out of UI raycasts; touches are meant for the marker's own box.
            text.raycastTarget = false;
            return text;
        }
    }
}
