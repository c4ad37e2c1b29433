using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Links
{
    /// <summary>
    /// Checks the level inside a received link before anything is stored, and keeps a new one among the received levels.
    /// A link is outside input: whatever it holds ends in a status.
    /// </summary>
    public static class LinkEvaluation
    {
        public static LinkResult EvaluateLink(string? link, Progress progress, Cfg cfg)
        {
            try
            {
                if (string.IsNullOrWhiteSpace(link))
                {
                    return new LinkResult(LinkStatus.BadLink, null);
                }

                string code = LevelStrings.ExtractFrom(link);
                var levelDef = LevelCodec.DecodeLevel(code);
                if (!LevelStatuses.IsValidAndComplete(levelDef, cfg))
                {
                    return new LinkResult(LinkStatus.BadLink, null);
                }

                return progress.HasUserLevel(code) ? new LinkResult(LinkStatus.ExistingLevel, code) : new LinkResult(LinkStatus.NewLevel, code);
            }
            catch (UnrecognizedLevelVersionException)
            {
                return new LinkResult(LinkStatus.UpdateRequired, null);
            }
            catch (Exception e) when (e is BadCodeException or BadConfigException)
            {
                // A received level must never take the game down, even through a fault of our own; the fault is
                // still reported, so it gets fixed.
                L.WarnAlways("A received link could not be evaluated: " + e.GetType().Name + ": " + e.Message, LC.LevelValidation);
                return new LinkResult(LinkStatus.BadLink, null);
            }
            catch (Exception)
            {
                return new LinkResult(LinkStatus.BadLink, null);
            }
        }

        /// <summary>Stores a new level among the received ones and persists the progress; finds an existing one.</summary>
        public static LinkLevel ProcessLinkResult(LinkResult result, Progress progress)
        {
            switch (result.status)
            {
                case LinkStatus.NewLevel:
                    var level = UserLevel.New(UserLevelOrigin.Link, result.levelString!);
                    progress.AddUserLevel(level);
                    progress.Persist();
                    return new LinkLevel(LinkStatus.NewLevel, level);
                case LinkStatus.ExistingLevel:
                    return new LinkLevel(LinkStatus.ExistingLevel, progress.GetUserLevel(result.levelString!));
                default:
                    return new LinkLevel(result.status, null);
            }
        }
    }
}
