/*
 * Supplies the template for a short-lived mark, which GameScreen hands to its EnemyActorTouchedUi.
 * Each run of the factory builds a new node, adds the ProhibitedIcon component and starts the
 * scale animation itself.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Icons;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The mark over an enemy the player touched: a prohibited sign that pops up, stays a moment and shrinks away.</summary>
    internal static class EnemyMark
    {
        private const float Side = 120f;
        private const float Seconds = 1.8f;

        public static Template Template() => new("Prohibited mark", () =>
        {
            var mark = Ui.Node("Prohibited mark", Layout.Centre(Side, Side),
                Ui.Fill("Halo", Layout.Fill(), Palette.Light.WithAlpha(0.85f), Side / 2f),
                Ui.Picture("Sign", Layout.Fill(6f), Icons.Prohibited, Palette.Berry));
            mark.sceneObject.AddComponent<ProhibitedIcon>();
            // Key times are fractions of Seconds: the mark overshoots to 1.1 at about 0.22 s,
            // settles at 0.36 s, holds until about 1.48 s and is back to nothing at 1.8 s.
            var life = Tweens.Scale(mark, 0f, 1f, Seconds, new AnimationCurve(
                new Keyframe(0f, 0f, 0f, 9f),
                new Keyframe(0.12f, 1.1f, 0f, 0f),
                new Keyframe(0.2f, 1f, 0f, 0f),
                new Keyframe(0.82f, 1f, 0f, 0f),
                new Keyframe(1f, 0f, -6f, 0f)));
            life.Restart(true);
            return mark.sceneObject;
        });
    }
}
