/*
 * Selects the L method that LogMessage.Log replays through; an undefined value throws there.
 */
namespace Pellgrove.Ostrel.Runtime.Debugging.Logging
{
    public enum LogMessageType
    {
        Info = 0,
        InfoMultiline = 1,
    }
}
