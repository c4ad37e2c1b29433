namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>
    /// A loopable that maps its progress onto a value range (the transform and physics animations), so
    /// randomizations and blueprints can change the ends of that range.
    /// </summary>
    public interface ZeroOneAnimation
    {
        float ZeroValue { get; set; }

        float OneValue { get; set; }
    }
}
