using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>How the game runs: as a built player (the desktop program is one) or inside an editor.</summary>
    public static class Running
    {
        public static bool OnDevice() => !Application.isEditor;

        public static bool InEditor() => Application.isEditor;

        public static bool InEditorGameView() => false;

        public static bool InEditorSimulator() => false;
    }
}
