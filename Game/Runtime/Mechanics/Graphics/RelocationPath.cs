namespace Pellgrove.Game.Runtime.Mechanics.Graphics
{
    /// <summary>Bug <see cref="fromIndex"/> goes to slot <see cref="toIndex"/>.</summary>
    public readonly record struct RelocationPath(int fromIndex, int toIndex);
}
