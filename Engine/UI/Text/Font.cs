using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A font group: one face per script (Latin, Cyrillic, Thai, Chinese, Japanese, Korean), so that a
    /// text in any language, or mixing several, finds a face for each letter. The first face added serves
    /// every script that has none of its own.
    /// </summary>
    public sealed class Font : Asset
    {
        private static Font defaultFontValue = new("Default");
        private readonly FontFace?[] byScript = new FontFace?[6];
        private readonly List<FontFace> allFaces = new();

        public Font(string name)
            : base(name)
        {
        }

        /// <summary>The group texts use when they name none; the host or the content sets it at start-up.</summary>
        public static Font defaultFont
        {
            get => defaultFontValue;
            set => defaultFontValue = value ?? throw new ArgumentNullException(nameof(value));
        }

        /// <summary>The face of scripts without one of their own; null for an empty group (the host's built-in font).</summary>
        public FontFace? primaryFace => allFaces.Count > 0 ? allFaces[0] : null;

        public IReadOnlyList<FontFace> faces => allFaces;

        /// <summary>Adds a face for the given scripts (replacing an earlier face of a script); returns this group.</summary>
        public Font AddFace(FontFace face, params TextScript[] scripts)
        {
            ArgumentNullException.ThrowIfNull(face);
            if (!allFaces.Contains(face))
            {
                allFaces.Add(face);
            }

            foreach (var script in scripts)
            {
                byScript[(int)script] = face;
            }

            return this;
        }

        public FontFace? FaceFor(TextScript script) => byScript[(int)script] ?? primaryFace;

        public FontFace? FaceFor(int codePoint) => FaceFor(TextScripts.Classify(codePoint));
    }
}
