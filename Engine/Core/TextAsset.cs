/*
 * Pairs an asset name with text that is fixed at construction; null text is rejected, empty text
 * is accepted.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>A named piece of text content.</summary>
    public class TextAsset : Asset
    {
        public TextAsset(string name, string text)
            : base(name)
        {
            this.text = text ?? throw new ArgumentNullException(nameof(text));
        }

        public string text { get; }
    }
}
