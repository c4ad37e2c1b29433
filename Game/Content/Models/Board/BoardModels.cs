using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Content.Models.Board
{
    /// <summary>
    /// The board's pieces as trees of their own, drawn in the default theme until a theme is
    /// applied: the object that carries each themed mesh is the one <see cref="Themed"/> names, so
    /// a theme's graphics component goes there.
    /// </summary>
    public static class BoardModels
    {
        /// <summary>The name of the object holding a piece's themed mesh and renderer.</summary>
        public const string Themed = "Themed";

        /// <summary>The trampoline's pad, which springs when a bug bounces off it.</summary>
        public const string Pad = "Pad";

        /// <summary>A platform block with its top face at y = 0; a trampoline carries its pad on top.</summary>
        public static SceneObject Platform(PlatformCode code)
        {
            var theme = GameThemes.All()[0];
            var kind = ThemeObjectOf(code);
            var root = new ModelNode("Platform " + code)
            {
                children = { new ModelNode(Themed) { mesh = theme.GetMesh(kind), material = theme.MainMaterial } },
            };
            if (kind is ThemeObject.TrampolineLow or ThemeObject.TrampolineHigh)
            {
                root.children.Add(new ModelNode(Pad) { position = new Vector3(0f, PlatformModels.PadHeight, 0f), mesh = PlatformModels.Pad(ThemeDesigns.All[0].palette) });
            }

            return root.Build();
        }

        /// <summary>One star hovering over y = 0, turning; the themed mesh is that of <paramref name="kind"/> (one, two or three stars).</summary>
        public static SceneObject Star(ThemeObject kind) => StarModels.Build(GameThemes.All()[0].GetMesh(kind));

        /// <summary>A wall along x, standing on y = 0.</summary>
        public static SceneObject Wall() => Piece("Wall", ThemeObject.Wall);

        /// <summary>A mushroom standing on y = 0.</summary>
        public static SceneObject Mushroom() => Piece("Mushroom", ThemeObject.Mushroom);

        public static ThemeObject ThemeObjectOf(PlatformCode code) => code switch
        {
            PlatformCode.PlatformHigh => ThemeObject.PlatformHigh,
            PlatformCode.TrampolineLow => ThemeObject.TrampolineLow,
            PlatformCode.TrampolineHigh => ThemeObject.TrampolineHigh,
            PlatformCode.PlatformLow => ThemeObject.PlatformLow,
            _ => throw new Ostrel.Runtime.Events.Exceptions.UnrecognizedValueException(code),
        };

        private static SceneObject Piece(string name, ThemeObject kind)
        {
            var theme = GameThemes.All()[0];
            return new ModelNode(name)
            {
                children = { new ModelNode(Themed) { mesh = theme.GetMesh(kind), material = theme.MainMaterial } },
            }.Build();
        }
    }
}
