namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>Why an input wall is up.</summary>
    public enum InputWallSource
    {
        /// <summary>The developer menu of debug builds is open.</summary>
        DebugMenu = 0,

        /// <summary>A menu transition runs, its delay included.</summary>
        MenuTransition = 1,

        /// <summary>A dialog is open, from the start of its opening to the end of its closing.</summary>
        DialogActive = 2,

        /// <summary>A dialog animates in or out.</summary>
        DialogAnimating = 3,
    }
}
