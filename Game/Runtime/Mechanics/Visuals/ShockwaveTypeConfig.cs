/*
 * Maps a shockwave type to the configuration ShockwaveEffect plays for it.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    public sealed record ShockwaveTypeConfig(ShockwaveType type, ShockwaveConfig config);
}
