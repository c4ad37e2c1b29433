/*
 * Carries a dialog's opening payload; the shared Default serves requests that pass no parameters.
 */
namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>How a dialog is opened.</summary>
    public sealed class DialogTransitionParameters
    {
        public static readonly DialogTransitionParameters Default = new();

        public UiPayload? payload;
    }
}
