using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Models;
using Pellgrove.Game.Content.Models.Eggs;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI.Icons;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>
    /// What the game scene's build would otherwise make on the frame loop, made on worker threads from the program's
    /// start instead, while the window opens and the loading screen shows: the sounds, the texts, the icons, the bugs'
    /// models and the eggs' looks. They are plain assets, made once by whoever asks first; the build, asking later,
    /// finds them made or waits for the one still being made.
    /// </summary>
    public static class MadeAhead
    {
        private static readonly Lazy<Task> Making = new(() => Task.WhenAll(Makers().Select(Task.Run)));

        /// <summary>Starts the making, once; later calls do nothing.</summary>
        public static void Start()
        {
            GameAudio.StartMaking();
            _ = Making.Value;
        }

        private static IEnumerable<Action> Makers()
        {
            yield return () => _ = GameTexts.Instance;
            yield return () => _ = EggModels.Material(BugCode.Snail);
            foreach (var code in Enum.GetValues<BugCode>())
            {
                yield return () => _ = BugModels.Model(code);
            }

            yield return () => _ = Icons.Undo;
            yield return () => _ = Icons.Restart;
            yield return () => _ = Icons.Hint;
            yield return () => _ = Icons.Back;
            yield return () => _ = Icons.Close;
            yield return () => _ = Icons.Prohibited;
            yield return () => _ = Icons.ArrowDown;
            yield return () => _ = Icons.Star;
        }
    }
}
