using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Links
{
    public static class XLinkStatus
    {
        /// <summary>The toast that tells the player what a link held; there is none for no link.</summary>
        public static ToastIdentifier ToToastIdentifier(this LinkStatus status) => status switch
        {
            LinkStatus.NewLevel => ToastIdentifier.LinkNewLevel,
            LinkStatus.ExistingLevel => ToastIdentifier.LinkExistingLevel,
            LinkStatus.BadLink => ToastIdentifier.LinkBad,
            LinkStatus.UpdateRequired => ToastIdentifier.LinkUpdateRequired,
            _ => throw new UnrecognizedValueException(status),
        };
    }
}
