using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Assets;

namespace Pellgrove.Game.Runtime.UI.Toasts
{
    /// <summary>How one kind of toast looks and how long it stays.</summary>
    [Serializable]
    public sealed class ToastConfig
    {
        public ToastIdentifier identifier;
        public Color backgroundColor = Color.white;
        public float panelHeight = 160f;
        public float displayDuration = 2.5f;
        public LocalizedTextAsset textAsset = null!;
    }
}
