using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Debugging.Logging
{
    /// <summary>A message held back while its category is switched off.</summary>
    public sealed class LogMessage
    {
        public readonly LogMessageType type;
        public readonly string text1;
        public readonly LC category;
        public readonly string? text2;

        public LogMessage(LogMessageType type, string text1, LC category, string? text2)
        {
            this.type = type;
            this.text1 = text1;
            this.category = category;
            this.text2 = text2;
        }

        public LC Category => category;

        /// <summary>Writes the message again through the debug-only operations, so a release build writes nothing.</summary>
        public void Log()
        {
            switch (type)
            {
                case LogMessageType.Info:
                    L.Info(text1, category);
                    break;
                case LogMessageType.InfoMultiline:
                    L.InfoMultiLine(text1, text2 ?? string.Empty, category);
                    break;
                default:
                    throw new UnrecognizedValueException(type);
            }
        }
    }
}
