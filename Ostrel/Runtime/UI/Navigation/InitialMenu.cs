namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>The first screen and what it is opened with.</summary>
    public sealed class InitialMenu
    {
        public readonly Menu menu;
        public readonly UiPayload? payload;

        public InitialMenu(Menu menu, UiPayload? payload)
        {
            this.menu = menu;
            this.payload = payload;
        }
    }
}
