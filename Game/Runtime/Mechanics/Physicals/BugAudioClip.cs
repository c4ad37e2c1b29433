namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The sounds a bug kind has a clip of its own for.</summary>
    public enum BugAudioClip
    {
        Move = 0,
    }
}
