/*
 * Gathers pairs of a text box and a function that gives its wording in a language, then has
 * TextFit check them all in one pass. Text series come first, then counted templates, then
 * whatever else TextFit finds under the menus; a shared set of boxes already covered keeps the
 * later steps from adding them again. Toasts and bug explanations are added apart from that set,
 * the latter on temporary copies of the dialogs' templates that must live until the check is over.
 */
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Fitting;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Desktop.Showcases.Screens
{
    /// <summary>
    /// Measures, on its first frame, every text of the game's screens, dialogs and toasts in every language against
    /// its box, with the window's fonts: each text of a series, each toast, each bug's name and explanation where the
    /// dialogs show them, and the counted texts at the counts that make them longest. It logs each misfit and a summary.
    /// </summary>
    public sealed class ScreensTextFit : Component
    {
        /// <summary>
        /// Each counted template is measured once per number here, so it adds five entries to the
        /// list.
        /// </summary>
        private static readonly int[] Counts = { 1, 2, 5, 22, 30 };

        private GameContextCache c;
        private bool measured;

        protected override void Update()
        {
            if (measured)
            {
                return;
            }

            // Set before the work, so that the measuring is not started again on the next frame
            // even if it throws part-way.
            measured = true;
            var root = c.Get.Menus.sceneObject;
            var texts = new List<FittedText>();
            var seen = new HashSet<Text>();
            foreach (var series in root.GetComponentsInChildren<AssetTextSeries>(true))
            {
                var text = series.GetComponent<Text>()!;
                seen.Add(text);
                foreach (var asset in series.AllAssets)
                {
                    // The entry holds the asset's Get method and not a finished string, so one
                    // entry serves for all languages.
                    texts.Add(new FittedText(text, asset.name + " at " + series.sceneObject.name, asset.Get));
                }
            }

            foreach (var template in root.GetComponentsInChildren<LocalizedTemplateText>(true))
            {
                var text = template.text ?? template.GetComponent<Text>()!;
                var asset = template.LocalizedTemplate;
                // The null test comes first on purpose: a template without an asset is not marked
                // as seen, and the general collection below can still pick up its box.
                if (asset is null || !seen.Add(text))
                {
                    continue;
                }

                foreach (int count in Counts)
                {
                    // The label carries the count, as in "name (22) at object", so a logged misfit
                    // tells which number caused it.
                    texts.Add(new FittedText(text, asset.name + " (" + count + ") at " + template.sceneObject.name, language => asset.Populated(language, count)));
                }
            }

            foreach (var fitted in TextFit.Collect(root))
            {
                if (seen.Add(fitted.text))
                {
                    texts.Add(fitted);
                }
            }

            AddToasts(texts);
            var spawned = new List<SceneObject>();
            AddFeatures(texts, spawned, c.Get.Menus.GetDialog<FeatureExplanationDialog>().explainedFeatureTemplate, c.Get.Menus.GetDialog<FeatureExplanationDialog>().featureContainer);
            AddFeatures(texts, spawned, c.Get.Menus.GetDialog<RulesDialog>().explainedFeatureTemplate, c.Get.Menus.GetDialog<RulesDialog>().featureContainer);

            var problems = TextFit.Check(texts, Language.All);
            foreach (var problem in problems)
            {
                Log.Error("A text does not fit: " + problem);
            }

            // The copies go only after the check, which measures against their boxes, and at once,
            // so the dialogs are not left with extra rows.
            foreach (var made in spawned)
            {
                DestroyImmediate(made);
            }

            // The first number counts list entries: a template counts five times, and languages do
            // not multiply it.
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Text fit: {0} texts measured in {1} languages, {2} do not fit", texts.Count, Language.All.Length, problems.Count));
        }

        private void AddToasts(List<FittedText> texts)
        {
            var toasts = c.Get.Toasts;
            // All toast messages are measured against this one box, the one the toast shows them
            // in.
            var message = toasts.toast.text!.GetComponent<Text>()!;
            foreach (var config in toasts.configurations)
            {
                var asset = config.textAsset;
                texts.Add(new FittedText(message, "toast " + config.identifier, asset.Get));
            }
        }

        // An explanation of each kind, in the place the dialog shows it.
        private void AddFeatures(List<FittedText> texts, List<SceneObject> spawned, Template template, Transform container)
        {
            // One copy per container is enough for all kinds, since each entry brings its own
            // wording to the same two boxes.
            var made = ObjectTemplates.InstantiateLocal(template, container);
            spawned.Add(made);
            var feature = made.GetComponent<ExplainedFeature>()!;
            var bugs = c.Get.Cfg.Bugs;
            foreach (var code in System.Enum.GetValues<BugCode>())
            {
                var explanation = bugs.GetExplanationText(code);
                texts.Add(new FittedText(feature.explanationText.GetComponent<Text>()!, code + " explained at " + container.name, explanation.Get));
                // A kind without a name adds only its explanation, and the copy's name box is not
                // touched for it.
                if (bugs.GetNameTextOrNull(code) is { } name)
                {
                    texts.Add(new FittedText(feature.nameText!.GetComponent<Text>()!, code + " named at " + container.name, name.Get));
                }
            }
        }
    }
}
