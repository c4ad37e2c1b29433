using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Eggs
{
    /// <summary>An egg's colours and markings for the kind of bug inside.</summary>
    public readonly record struct EggLook(Color shell, Color marking, ShellPattern pattern);
}
