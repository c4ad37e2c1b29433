namespace Pellgrove.Engine
{
    /// <summary>
    /// How one debug GUI element looks. The <c>For…</c> factories give a fresh copy of the default look of each kind,
    /// so a caller may change it without touching anyone else's.
    /// </summary>
    public sealed class DebugGuiStyle
    {
        /// <summary>Pixels; 0 leaves the size to the host.</summary>
        public int fontSize;
        public Color textColor = Color.white;
        public Color hoverTextColor = Color.white;
        public DebugGuiAlignment alignment = DebugGuiAlignment.UpperLeft;

        public static DebugGuiStyle ForButton() => new() { alignment = DebugGuiAlignment.MiddleCenter };

        public static DebugGuiStyle ForLabel() => new() { alignment = DebugGuiAlignment.UpperLeft };

        public static DebugGuiStyle ForToggle() => new() { alignment = DebugGuiAlignment.MiddleLeft };

        public static DebugGuiStyle ForBox() => new() { alignment = DebugGuiAlignment.UpperCenter };

        public DebugGuiStyle Copy() => (DebugGuiStyle)MemberwiseClone();
    }
}
