namespace Pellgrove.Engine
{
    /// <summary>The kind of machine the game runs on.</summary>
    public enum RuntimePlatform
    {
        LinuxPlayer,
        LinuxEditor,
        WindowsPlayer,
        WindowsEditor,
        OSXPlayer,
        OSXEditor,
        Android,
        IPhonePlayer,
    }
}
