/*
 * Checks the texts showcase in two ways. One test builds it inside a simulated world, switches
 * languages and turns pages by tapping its buttons, and reads the texts straight from the scene.
 * The other runs the real game in its own process and judges the fit report it prints. The first
 * changes static language state, so it puts English back at the end.
 */
using System;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Text.RegularExpressions;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib.Tests.Window;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Desktop.Showcases.Texts;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    /// <summary>The showcase switches the process-wide language, so no other test runs beside it.</summary>
    [CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class LanguageSwitchingCollection
    {
        public const string Name = "Language switching";
    }

    [Collection(LanguageSwitchingCollection.Name)]
    public class TextsShowcaseTests
    {
        /// <summary>
        /// Touches the middle of the named object's bounds. The step after each half lets one frame
        /// see the press and a later one the release.
        /// </summary>
        private static void Tap(TestWorld world, string name)
        {
            var target = SceneObject.Find(name);
            Assert.NotNull(target);
            Vector2 point = RectTransformUtility.ScreenBounds((RectTransform)target!.transform).center;
            world.input.InjectTouch(0, TouchPhase.Began, point);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, point);
            world.Step();
        }

        /// <summary>The text a sample shows, on whichever page it is (turned or not).</summary>
        private static string Shown(string sampleName)
        {
            // Passing `true` includes inactive objects, so samples on hidden pages are found;
            // `Single` fails on a missing or doubled name.
            var sample = SceneObject.Find("Canvas")!.GetComponentsInChildren<RectTransform>(true).Single(r => r.sceneObject.name == sampleName);
            return sample.transform.Find("Text")!.sceneObject.GetComponent<Text>()!.text;
        }

        [Fact]
        public void TheLanguageButtonSwitchesEveryTextLiveAndThePagesTurn()
        {
            using var world = new TestWorld(540, 960);
            try
            {
                SwitchAndTurn(world);
            }
            finally
            {
                // Runs even when an assertion fails, so that later tests in this process do not
                // start in another language.
                LanguageSetting.ChangeSelectedLanguage(Language.En);
            }
        }

        private static void SwitchAndTurn(TestWorld world)
        {
            TextsShowcase.Build(0);
            world.Step();
            LanguageSetting.ChangeSelectedLanguage(Language.It);
            world.Step();
            Assert.Equal("Indietro", Shown("button.back"));

            // Italian is followed by Russian: the next press shows the Russian forms of one, few and many.
            Tap(world, "Next language");
            Assert.Same(Language.Ru, LanguageSetting.Current());
            Assert.Equal("Назад", Shown("button.back"));

            // A page turned to catches up with the language in its first frame.
            var pages = SceneObject.Find("Canvas")!.GetComponent<TextsShowcasePages>()!;
            pages.ShowPage(Array.FindIndex(pages.pages, p => p.name == "Counters"));
            // The step gives the newly shown page the frame in which it takes up the current
            // language.
            world.Step();
            // Russian picks the form by number: 1 takes the singular, 2 the form for few, 5 the
            // form for many.
            Assert.Equal(("1 ход", "2 хода", "5 ходов"), (Shown("counter.moves 1"), Shown("counter.moves 2"), Shown("counter.moves 5")));
            pages.ShowPage(0);
            Tap(world, "Next page");
            Assert.Equal(1, pages.CurrentPage);
            Tap(world, "Previous page");
            Tap(world, "Previous page");
            // From page 0 one tap led to page 1; the two taps back go to 0 and then wrap round to
            // the last page.
            Assert.Equal(pages.pages.Length - 1, pages.CurrentPage);
            Assert.True(pages.pages[^1].activeSelf && !pages.pages[0].activeSelf);
        }

        [Fact]
        public void EveryTextFitsItsBoxInEveryLanguageWithTheRealFonts()
        {
            using var run = new GameRun();
            using var display = VirtualDisplay.Open();
            string shot = Path.Combine(run.Root, "texts.png");
            var (exitCode, output) = run.Run(display.name, "--scene", "texts", "--size", "540x960", "--screenshot", shot, "--frames", "3");

            Assert.True(exitCode == 0, "The game exited with " + exitCode + ":\n" + output);
            var summary = Regex.Match(output, @"Text fit: (\d+) texts measured in 12 languages, (\d+) do not fit");
            // The summary has to be there first, as output without it would also hold no misfit
            // lines. The pattern fixes the language count at 12.
            Assert.True(summary.Success, "The texts were not measured:\n" + output);
            Assert.True(int.Parse(summary.Groups[1].Value) > 100, summary.Value);
            var misfits = output.Split('\n').Where(line => line.Contains("does not fit:", StringComparison.Ordinal)).ToArray();
            // Checked before the summary's count, so that a failure lists the texts concerned and
            // not just their number.
            Assert.True(misfits.Length == 0, string.Join("\n", misfits));
            Assert.Equal("0", summary.Groups[2].Value);
        }
    }
}
