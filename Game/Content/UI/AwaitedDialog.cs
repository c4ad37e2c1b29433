using Pellgrove.Engine;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>Marks a dialog whose screen waits for its answer, for the checks of the menu scene.</summary>
    public sealed class AwaitedDialog : Component
    {
    }
}
