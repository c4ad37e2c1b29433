namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>A level the player cannot play yet: still, with nothing to animate.</summary>
    public sealed class StateVisualsLocked : StateVisuals
    {
        public override bool RepresentsState(MapLevelState state) => state == MapLevelState.Locked;

        public override void Animate()
        {
        }

        public override void Finish()
        {
        }
    }
}
