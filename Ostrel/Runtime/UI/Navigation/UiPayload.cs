namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>
    /// What a screen or dialog is opened with, and what a dialog answers. The opener creates one and the
    /// receiver keeps a reference while it is shown; records derive from this (<c>…Payload</c>, <c>…Result</c>).
    /// </summary>
    public class UiPayload
    {
    }
}
