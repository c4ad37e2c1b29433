using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Game.Content.Texts
{
    /// <summary>The text files as they are written: one flat map from text id to text per language, kept in this assembly.</summary>
    public static class TextFiles
    {
        public static string ResourceName(Language language) => "Texts/" + language.isoCode + ".json";

        /// <summary>The file of a language; null when the assembly holds none.</summary>
        public static Dictionary<string, string>? Read(Language language)
        {
            using var stream = typeof(TextFiles).Assembly.GetManifestResourceStream(ResourceName(language));
            if (stream is null)
            {
                return null;
            }

            return Parse(stream, ResourceName(language));
        }

        /// <summary>Reads one file; anything but an object of strings is refused with the file's name.</summary>
        public static Dictionary<string, string> Parse(Stream stream, string fileName)
        {
            using var document = JsonDocument.Parse(stream, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException(fileName + " must hold one object of text ids");
            }

            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                {
                    throw new InvalidDataException(fileName + ": \"" + entry.Name + "\" is not a text");
                }

                if (!texts.TryAdd(entry.Name, entry.Value.GetString()!))
                {
                    throw new InvalidDataException(fileName + ": \"" + entry.Name + "\" appears twice");
                }
            }

            return texts;
        }
    }
}
