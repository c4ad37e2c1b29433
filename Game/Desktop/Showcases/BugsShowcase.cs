/*
 * Registers scenes that lay sample pieces out on a diagonal board, one piece to a cell. Register
 * ties each scene name to a callback that runs Build with a theme and a camera size. Build has
 * Stage set up camera, light and grading, then pairs the lists from Pieces and Cells by index and
 * hands each pair to Place. The order of both lists therefore decides where everything stands, and
 * Place also treats one cell specially by its coordinates.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Models.Board;
using Pellgrove.Game.Content.Models.Eggs;
using Pellgrove.Game.Content.Models.Marks;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// Every bug kind beside its egg, and every platform and item, on a board seen from the game's
    /// camera, in one theme: "bugs" shows the default theme, "bugs-NAME" each of the others, and
    /// "bugs-close" the bugs up close.
    /// </summary>
    public static class BugsShowcase
    {
        public const string Name = "bugs";
        public const string CloseName = "bugs-close";

        private static readonly Vector3 Centre = new(7f, 0f, 7f);

        /// <summary>
        /// Only callbacks are registered here, so no board is built yet. The loop covers the first
        /// theme too, which makes the default board reachable under its theme name as well.
        /// </summary>
        public static void Register()
        {
            SceneManager.Register(Name, () => Build(GameThemes.All()[0], 6.3f));
            // The smaller camera size shows less of the same board, so the pieces look larger;
            // nothing else differs from the scene above.
            SceneManager.Register(CloseName, () => Build(GameThemes.All()[0], 3.2f));
            foreach (var theme in GameThemes.All())
            {
                // Each pass of the foreach has its own theme variable, so each callback keeps its
                // own theme. The invariant lower case keeps scene names the same under any system
                // language.
                SceneManager.Register(Name + "-" + theme.name.ToLowerInvariant(), () => Build(theme, 6.3f));
            }
        }

        private static void Build(Theme theme, float orthoSize)
        {
            Stage(theme, orthoSize);
            var pieces = Pieces(theme);
            var cells = Cells();
            // The cells set the count. There are 42, and a cell without a piece gets a bare low
            // platform, while a piece past the 42nd would not be placed. The 11 fixed pieces leave
            // 31 cells, room for 15 pairs of bug and egg.
            for (int i = 0; i < cells.Count; i++)
            {
                var (x, z) = cells[i];
                var piece = i < pieces.Count ? pieces[i] : Piece.Low();
                Place(theme, piece, x, z);
            }
        }

        // Rows across the screen from the top: a cell (x, z) sits at x - z across and x + z up.
        private static List<(int X, int Z)> Cells()
        {
            var cells = new List<(int, int)>();
            // Counting down puts the far rows first. An odd row holds four cells and an even one
            // three, so twelve rows give 6 × 4 + 6 × 3 = 42.
            for (int up = 19; up >= 8; up--)
            {
                for (int across = -3; across <= 3; across++)
                {
                    // Solving x - z = across and x + z = up gives whole numbers only when both
                    // have the same parity. Without this test, up 19 and across -2 would round to
                    // (8, 10), which row 18 already yields.
                    if ((up + across) % 2 == 0)
                    {
                        cells.Add(((up + across) / 2, (up - across) / 2));
                    }
                }
            }

            return cells;
        }

        private static List<Piece> Pieces(Theme theme)
        {
            // These 11 fill the top three rows exactly (4 + 3 + 4), so the bugs start a fresh row
            // at cell (7, 9). Adding or removing one shifts all that follow and can put an egg on
            // (7, 7), where Place expects a bug for the hint hand.
            var pieces = new List<Piece>
            {
                Piece.Low(), Piece.With(PlatformCode.PlatformHigh), Piece.With(PlatformCode.TrampolineLow), Piece.With(PlatformCode.TrampolineHigh),
                Piece.Stars(1), Piece.Stars(2), Piece.Stars(3),
                Piece.Mushroom(), Piece.Wall(), Piece.Low(), Piece.Stars(3, PlatformCode.PlatformHigh),
            };
            // Taking the codes from the enum gives a new bug kind its pair of cells without a
            // change here.
            foreach (var code in Enum.GetValues<BugCode>())
            {
                pieces.Add(Piece.Bug(code));
                pieces.Add(Piece.Egg(code));
            }

            return pieces;
        }

        /// <summary>
        /// The platform, mushroom and walls become children of the cell and use local positions;
        /// stars, bugs, eggs and shadows have no parent and are placed in world space.
        /// </summary>
        private static void Place(Theme theme, Piece piece, int x, int z)
        {
            var cell = new SceneObject("Cell " + x + "," + z);
            cell.transform.position = new Vector3(x, 0f, z);
            float top = BoardDimensions.PlatformTop(piece.platform);
            var block = new SceneObject("Platform");
            block.transform.SetParent(cell.transform, false);
            block.transform.localPosition = new Vector3(0f, top, 0f);
            // A quarter turn that is the same on each run: (7, 7) gives 70 % 4 = 2, or 180
            // degrees. As 7 and 3 both leave 3 when divided by 4, the turn depends on x + z alone,
            // so a screen row shares one turn and the next row differs.
            block.transform.localRotation = Rotations.Euler(0f, ((x * 7 + z * 3) % 4) * 90f, 0f);
            block.AddComponent<MeshFilter>().sharedMesh = theme.GetMesh(ThemeObjectOf(piece.platform));
            block.AddComponent<MeshRenderer>().sharedMaterial = theme.MainMaterial;
            if (piece.platform is PlatformCode.TrampolineLow or PlatformCode.TrampolineHigh)
            {
                // The pad is a child of the block, so it turns with it and its height counts from
                // the platform's top.
                Drawn(block, "Pad", PlatformModels.Pad(PaletteOf(theme)), theme.MainMaterial, new Vector3(0f, PlatformModels.PadHeight, 0f));
            }

            // The world point on the platform's upper face; the cell itself lies at height 0. A
            // plain Platform piece matches no case below and stays bare.
            var onTop = new Vector3(x, top, z);
            switch (piece.kind)
            {
                case Kind.Stars:
                    var places = StarPlaces(piece.count);
                    foreach (var place in places)
                    {
                        var star = StarModels.Build(theme.GetMesh(ThemeObject.Star1));
                        star.transform.position = onTop + place;
                        star.transform.rotation = Rotations.Euler(0f, 225f, 0f);
                    }

                    break;
                case Kind.Mushroom:
                    Drawn(cell, "Mushroom", theme.GetMesh(ThemeObject.Mushroom), theme.MainMaterial, new Vector3(0f, top, 0f));
                    break;
                case Kind.Wall:
                    // Cells are one unit apart, so half a unit puts each wall on the border with a
                    // neighbour: this one on the z side, the next on the x side, turned by 90
                    // degrees to run along it.
                    var wall = Drawn(cell, "Wall", theme.GetMesh(ThemeObject.Wall), theme.MainMaterial, new Vector3(0f, top, 0.5f));
                    Drawn(cell, "Wall east", theme.GetMesh(ThemeObject.Wall), theme.MainMaterial, new Vector3(0.5f, top, 0f)).transform.localRotation = Rotations.Euler(0f, 90f, 0f);
                    break;
                case Kind.Bug:
                    var bug = BugModels.Build(piece.bug);
                    bug.transform.SetPositionAndRotation(onTop, Rotations.Euler(0f, piece.bug == BugCode.Scorpion ? 180f : 200f, 0f));
                    Shadow(theme, onTop, piece.bug == BugCode.Ant ? 0.5f : 0.8f);
                    // One bug kind also shows the selection model, so the board needs no cell of
                    // its own for it.
                    if (piece.bug == BugCode.Ladybug)
                    {
                        SelectionModels.Build().transform.position = onTop;
                    }

                    // This is the middle cell, the one at Centre. It is piece index 19, eight
                    // places after the 11 fixed ones, and so the fifth bug code; the hand appears
                    // only while a bug lands here.
                    if ((x, z) == (7, 7))
                    {
                        // The hint hand hovers over its bug, pulled a little towards the camera.
                        HintHandModels.Build().transform.SetPositionAndRotation(onTop + new Vector3(-0.25f, 0.45f, -0.25f), Rotations.Euler(0f, 45f, 0f));
                    }

                    break;
                case Kind.Egg:
                    var egg = EggModels.Build();
                    egg.transform.position = onTop;
                    // All eggs share one model, and the material alone tells which bug is inside.
                    egg.GetComponentInChildren<MeshRenderer>(true)!.sharedMaterial = EggModels.Material(piece.bug);
                    Shadow(theme, onTop, 0.62f);
                    break;
            }
        }

        private static void Shadow(Theme theme, Vector3 at, float size)
        {
            // The quad is turned to lie flat and lifted by 0.01, since at the platform's exact
            // height the two surfaces would flicker through each other.
            var shadow = Drawn(null, "Shadow", PrimitiveMeshes.Quad(size, size), theme.DecalShadowMaterial, at + new Vector3(0f, 0.01f, 0f));
            shadow.transform.rotation = Rotations.Euler(90f, 0f, 0f);
        }

        /// <summary>
        /// Offsets with opposite x and z run across the screen, and equal ones run up it. Two stars
        /// therefore stand side by side, and the third goes behind them. Any count other than 1 or
        /// 2 gives three places.
        /// </summary>
        private static Vector3[] StarPlaces(int count) => count switch
        {
            1 => new[] { Vector3.Zero },
            2 => new[] { new Vector3(-0.18f, 0f, 0.18f), new Vector3(0.18f, 0f, -0.18f) },
            _ => new[] { new Vector3(-0.2f, 0f, 0.2f), new Vector3(0.2f, 0f, -0.2f), new Vector3(0.17f, 0f, 0.17f) },
        };

        /// <summary>
        /// With a parent the position is relative to it; with null it is a world position, which
        /// Shadow relies on.
        /// </summary>
        private static SceneObject Drawn(SceneObject? parent, string name, Mesh mesh, Material material, Vector3 position)
        {
            var drawn = new SceneObject(name);
            if (parent is not null)
            {
                drawn.transform.SetParent(parent.transform, false);
            }

            drawn.transform.localPosition = position;
            drawn.AddComponent<MeshFilter>().sharedMesh = mesh;
            drawn.AddComponent<MeshRenderer>().sharedMaterial = material;
            return drawn;
        }

        /// <summary>
        /// PlatformLow and any code not listed share the last arm, so a new platform kind looks
        /// like a low one until it gets its own.
        /// </summary>
        private static ThemeObject ThemeObjectOf(PlatformCode code) => code switch
        {
            PlatformCode.PlatformHigh => ThemeObject.PlatformHigh,
            PlatformCode.TrampolineLow => ThemeObject.TrampolineLow,
            PlatformCode.TrampolineHigh => ThemeObject.TrampolineHigh,
            _ => ThemeObject.PlatformLow,
        };

        /// <summary>
        /// Matches by name, so a theme must be named like its design; without a match the pad takes
        /// the first design's palette.
        /// </summary>
        private static BoardPalette PaletteOf(Theme theme)
        {
            foreach (var design in ThemeDesigns.All)
            {
                if (design.name == theme.name)
                {
                    return design.palette;
                }
            }

            return ThemeDesigns.All[0].palette;
        }

        private static void Stage(Theme theme, float orthoSize)
        {
            RenderSettings.ambientLight = new Color(0.46f, 0.47f, 0.52f);
            var cameraObject = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
            Quaternion look = Rotations.Euler(52f, 45f, 0f);
            // Starts a little above the board's centre and backs off 40 units along the view
            // direction. That distance does not change the size under an orthographic camera, but
            // it must keep the board between the clip planes at 1 and 120. The 45 degree turn
            // makes x - z run across the screen.
            cameraObject.transform.SetPositionAndRotation(Centre + new Vector3(0f, 0.3f, 0f) - Vector3.Transform(Vector3.UnitZ, look) * 40f, look);
            var camera = cameraObject.AddComponent<Camera>();
            camera.orthographic = true;
            camera.orthographicSize = orthoSize;
            camera.nearClipPlane = 1f;
            camera.farClipPlane = 120f;
            camera.clearFlags = CameraClearFlags.SolidColor;
            var sky = (Texture2D)theme.MainBackgroundTexture!;
            // The backdrop is one flat colour, read from the left edge at half the texture's
            // height, so each theme needs a Texture2D background.
            camera.backgroundColor = sky.GetPixel(0, sky.height / 2);

            var sun = new SceneObject("Sun");
            sun.transform.rotation = Rotations.Euler(55f, -30f, 0f);
            var sunLight = sun.AddComponent<Light>();
            sunLight.type = LightType.Directional;
            sunLight.color = new Color(1f, 0.96f, 0.9f);
            sunLight.intensity = 0.7f;

            var volume = new SceneObject("Grade").AddComponent<PostProcessVolume>();
            volume.profile = theme.VolumeProfile;
            volume.weight = 1f;

            // Drifting particles are optional: a theme without a template skips them.
            if (theme.EnvironmentParticlesTemplate is { } motes)
            {
                EngineObject.Instantiate(motes, Centre + new Vector3(0f, 1.5f, 0f), Quaternion.Identity);
            }
        }

        private enum Kind
        {
            Platform,
            Stars,
            Mushroom,
            Wall,
            Bug,
            Egg,
        }

        /// <summary>
        /// Only Stars reads count, and only Bug and Egg read bug; the factories fill the rest with
        /// 0 or default, so use them rather than the constructor.
        /// </summary>
        private readonly record struct Piece(Kind kind, PlatformCode platform, int count, BugCode bug)
        {
            public static Piece Low() => new(Kind.Platform, PlatformCode.PlatformLow, 0, default);

            public static Piece With(PlatformCode platform) => new(Kind.Platform, platform, 0, default);

            public static Piece Stars(int count, PlatformCode platform = PlatformCode.PlatformLow) => new(Kind.Stars, platform, count, default);

            public static Piece Mushroom() => new(Kind.Mushroom, PlatformCode.PlatformLow, 0, default);

            public static Piece Wall() => new(Kind.Wall, PlatformCode.PlatformLow, 0, default);

            public static Piece Bug(BugCode code) => new(Kind.Bug, PlatformCode.PlatformLow, 0, code);

            public static Piece Egg(BugCode code) => new(Kind.Egg, PlatformCode.PlatformLow, 0, code);
        }
    }
}
