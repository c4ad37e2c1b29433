namespace Pellgrove.Engine
{
    /// <summary>A clipboard inside the process, for when no host supplies the system's (headless runs, tests).</summary>
    internal sealed class MemoryClipboard : IClipboard
    {
        private readonly object gate = new();
        private string text = string.Empty;

        public string GetText()
        {
            lock (gate)
            {
                return text;
            }
        }

        public void SetText(string value)
        {
            lock (gate)
            {
                text = value;
            }
        }
    }
}
