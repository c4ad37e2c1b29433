using System.Numerics;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Visuals;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>A ripple over the whole picture from the star platform; a stronger one for the stars that finish the level.</summary>
    public sealed class CustomStarShockwaveEffect : Effect
    {
        public CustomStarShockwaveEffect(float startTime, Leg leg, bool requireLegDone)
            : base(startTime, leg, requireLegDone)
        {
        }

        public static ShockwaveType TypeFor(TurnMetadata? metadata) =>
            metadata?.result == TurnResult.LevelCompleted ? ShockwaveType.StarReachedFinal : ShockwaveType.StarReached;

        public override void Trigger(TurnMetadata? metadata)
        {
            var cell = leg.GetFromCell();
            var twin = cell.GetPhysical();
            var level = LegLevel.Of(leg);

            // A level shown without the game around it has no full-screen ripple.
            if (twin is null || level is null || c.Get.shockwaveEffect is not { } shockwave)
            {
                return;
            }

            // The platform's top in the world, wherever the level root stands.
            var local = new Vector3(cell.x, cell.HasPlatform ? cell.GetPlatformHeightValue() : 0f, cell.z);
            var frame = twin.transform.parent;
            shockwave.Trigger(TypeFor(metadata), frame is null ? local : frame.TransformPoint(local), level);
        }
    }
}
