using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Game.Content.Texts
{
    /// <summary>
    /// Every text of the game as a <see cref="LocalizedTextAsset"/> named by its id, built once from the twelve
    /// text files. The English file decides which texts exist; the others fill in their language.
    /// </summary>
    public sealed class GameTexts
    {
        private static readonly Lazy<GameTexts> Shared = new(Load);

        private readonly Dictionary<string, LocalizedTextAsset> texts;

        private GameTexts(Dictionary<string, LocalizedTextAsset> texts)
        {
            this.texts = texts;
        }

        /// <summary>The game's texts, read on first use.</summary>
        public static GameTexts Instance => Shared.Value;

        public IEnumerable<string> Ids => texts.Keys;

        /// <summary>The text with that id; an id no file holds is a fault of the scene that names it.</summary>
        public static LocalizedTextAsset Get(string id) => Instance.Text(id);

        public static LocalizedTextAsset BugExplanation(BugCode bug) => Get(TextIds.BugExplanation(bug));

        public static LocalizedTextAsset BugName(BugCode bug) => Get(TextIds.BugName(bug));

        public LocalizedTextAsset Text(string id) =>
            texts.TryGetValue(id, out var text) ? text : throw new BadConfigException("There is no text with the id \"" + id + "\"");

        public bool Has(string id) => texts.ContainsKey(id);

        private static GameTexts Load()
        {
            var english = TextFiles.Read(Language.En) ?? throw new BadConfigException("The English texts are missing from the game");
            var texts = new Dictionary<string, LocalizedTextAsset>(StringComparer.Ordinal);
            foreach (var (id, value) in english)
            {
                texts.Add(id, new LocalizedTextAsset(id) { english = value });
            }

            foreach (var language in Language.All)
            {
                if (language == Language.En)
                {
                    continue;
                }

                var translated = TextFiles.Read(language);
                if (translated is null)
                {
                    L.ErrorAlways("The " + language.englishName + " texts are missing; English stands in", LC.Localization);
                    continue;
                }

                foreach (var (id, value) in translated)
                {
                    if (texts.TryGetValue(id, out var text))
                    {
                        text.Set(language, value);
                    }
                    else
                    {
                        L.WarnAlways("The " + language.englishName + " texts hold \"" + id + "\", which has no English text", LC.Localization);
                    }
                }
            }

            return new GameTexts(texts);
        }
    }
}
