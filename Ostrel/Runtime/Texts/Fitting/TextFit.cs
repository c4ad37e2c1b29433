using System.Collections.Generic;
using System.Text;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Texts.Fitting
{
    /// <summary>
    /// Measures texts as they would read in every language against their boxes, with the font measures of the world
    /// they live in: the host's real fonts in the game, the fixed measures in a headless test. Each text is put back
    /// exactly as it was.
    /// </summary>
    public static class TextFit
    {
        /// <summary>The localized texts under <paramref name="root"/>, inactive ones included, that have something to show.</summary>
        public static List<FittedText> Collect(SceneObject root)
        {
            var found = new List<FittedText>();
            foreach (var template in root.GetComponentsInChildren<LocalizedTemplateText>(true))
            {
                if (FittedText.Of(template) is { } fitted)
                {
                    found.Add(fitted);
                }
            }

            foreach (var assetText in root.GetComponentsInChildren<AssetText>(true))
            {
                if (FittedText.Of(assetText) is { } fitted)
                {
                    found.Add(fitted);
                }
            }

            return found;
        }

        public static List<TextFitProblem> Check(IEnumerable<FittedText> texts, IReadOnlyList<Language> languages)
        {
            var problems = new List<TextFitProblem>();
            foreach (var fitted in texts)
            {
                var text = fitted.text;
                string original = text.text;
                float originalSize = text.fontSize;
                try
                {
                    foreach (var language in languages)
                    {
                        text.fontSize = fitted.fontSize?.Invoke(language) ?? originalSize;
                        Measure(fitted, language, problems);
                    }
                }
                finally
                {
                    text.text = original;
                    text.fontSize = originalSize;
                }
            }

            return problems;
        }

        private static void Measure(FittedText fitted, Language language, List<TextFitProblem> problems)
        {
            var text = fitted.text;
            var box = text.rectTransform.rect;
            string shown = fitted.content(language);
            text.text = shown;
            if (text.horizontalOverflow == HorizontalWrapMode.Overflow)
            {
                Report(problems, fitted, language, TextFitProblemKind.TooWide, shown, text.preferredWidth, box.width);
            }
            else
            {
                foreach (string word in UnbreakableRuns(shown))
                {
                    text.text = word;
                    if (Report(problems, fitted, language, TextFitProblemKind.WordTooLong, shown, text.preferredWidth, box.width))
                    {
                        break;
                    }
                }

                text.text = shown;
            }

            Report(problems, fitted, language, TextFitProblemKind.TooTall, shown, text.preferredHeight, box.height);
        }

        /// <summary>True when it found a problem (half a unit of slack absorbs rounding).</summary>
        private static bool Report(List<TextFitProblem> problems, FittedText fitted, Language language, TextFitProblemKind kind, string shown, float needed, float available)
        {
            if (needed <= available + 0.5f)
            {
                return false;
            }

            problems.Add(new TextFitProblem(fitted.label, language, kind, shown, needed, available));
            return true;
        }

        /// <summary>The stretches between the places a line may break, the way the layout breaks them.</summary>
        private static IEnumerable<string> UnbreakableRuns(string value)
        {
            var run = new StringBuilder();
            int previous = -1;
            foreach (var rune in value.EnumerateRunes())
            {
                int codePoint = rune.Value;
                if (codePoint == '\n' || (previous >= 0 && TextScripts.BreakAllowedBetween(previous, codePoint)))
                {
                    if (run.Length > 0)
                    {
                        yield return run.ToString().Trim();
                    }

                    run.Clear();
                }

                if (codePoint != '\n')
                {
                    run.Append(rune.ToString());
                }

                previous = codePoint;
            }

            if (run.Length > 0)
            {
                yield return run.ToString().Trim();
            }
        }
    }
}
