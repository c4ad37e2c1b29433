namespace Pellgrove.Engine
{
    /// <summary>The system clipboard's text, supplied by the host.</summary>
    public interface IClipboard
    {
        string GetText();

        void SetText(string text);
    }
}
