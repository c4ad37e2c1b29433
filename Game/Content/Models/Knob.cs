namespace Pellgrove.Game.Content.Models
{
    /// <summary>How a feeler ends.</summary>
    public enum Knob
    {
        None,
        Round,
    }
}
