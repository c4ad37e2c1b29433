namespace Pellgrove.Ostrel.Runtime.Global.Times
{
    /// <summary>One named layer of time; its factor slows the layers after it, not itself.</summary>
    public class TimeScaleLayer
    {
        public readonly TimeScaling identifier;
        public readonly bool affectsPhysics;
        public float timeScale = 1f;

        public TimeScaleLayer(TimeScaling identifier, bool affectsPhysics)
        {
            this.identifier = identifier;
            this.affectsPhysics = affectsPhysics;
        }
    }
}
