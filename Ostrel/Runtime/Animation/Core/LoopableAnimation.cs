namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>A loopable that drives itself once per frame on its time-scale layer.</summary>
    public abstract class LoopableAnimation : Loopable
    {
        protected override void Update()
        {
            if (CurrentState != State.External)
            {
                UpdateWithTime(Global.Times.TimeScales.GetDeltaTime(timeScaling, false), false, false);
            }
        }
    }
}
