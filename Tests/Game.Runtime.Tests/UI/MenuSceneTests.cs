/*
 * Builds a small menu scene with two screens and two dialogs and checks its wiring, its behaviour
 * under touch and the faults that MenuSceneChecks reports. Build makes the parts inside the
 * MenuScene.Build callback and returns them in a Scene, so tests can reach single widgets without
 * searching for them. A test can pass a spoil action that damages the parts before they are
 * assembled, or an AudioManager to give the scene sound. Tests that look at running behaviour step
 * the TestWorld first; the fault test inspects the scene straight after the build.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.UI;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Widgets;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.UI
{
    /// <summary>A small menu scene from the screen building blocks: two screens that slide, a dialog that asks and one that tells.</summary>
    public class MenuSceneTests
    {
        /// <summary>
        /// Handles to the parts of one built scene. The fields start as null and are filled during
        /// Build, so they are valid once it has returned.
        /// </summary>
        public sealed class Scene
        {
            public NoopMenu first = null!;
            public NoopMenu second = null!;
            public Dialog asking = null!;
            public Dialog telling = null!;
            public RectTransform firstCard = null!;
            public StatefulButton go = null!;
            public StatefulButton yes = null!;
            public Menus menus = null!;
        }

        /// <summary>
        /// With no spoil action the scene is expected to pass the checks, so a problem reported for
        /// a spoiled one comes from the spoiling. Audio stays null unless a test needs it.
        /// </summary>
        private static Scene Build(Action<Scene, RectTransform>? spoil = null, AudioManager? audio = null)
        {
            var scene = new Scene();
            // The parts are created in the callback because the slide needs the canvas it
            // receives. scene.menus is assigned when the call returns, so code inside the callback
            // cannot use it yet.
            scene.menus = MenuScene.Build(canvas =>
            {
                scene.firstCard = Ui.Card("Card", Layout.Centre(800f, 600f),
                    Ui.Button("Go", Layout.Bottom(Looks.ButtonHeight, 40f, 100f), "Go", ButtonStyle.Primary, () => { }, out var go));
                // The button is linked by hand, but inputFilter is left unset here: choosing the
                // right wall is the assembly's job, and the first test checks it.
                scene.go = go.sceneObject.AddComponent<StatefulButton>();
                scene.go.button = go;
                scene.first = Ui.Screen<NoopMenu>("First", scene.firstCard);
                scene.second = Ui.Screen<NoopMenu>("Second", Ui.Label("Title", Layout.Top(100f), "Second", TextStyle.Title));
                var yes = Ui.Button("Yes", Layout.Centre(300f, Looks.ButtonHeight), "Yes", ButtonStyle.Primary, () => { }, out var yesButton);
                scene.yes = yesButton.sceneObject.AddComponent<StatefulButton>();
                scene.yes.button = yesButton;
                scene.asking = Ui.Modal<Dialog>("Asking", Palette.Shade, Ui.Card("Card", Layout.Centre(700f, 500f), yes));
                scene.telling = Ui.Modal<Dialog>("Telling", Palette.Shade, Ui.Card("Card", Layout.Centre(700f, 500f)));
                // Allowed on the telling dialog because nobody waits for its answer. The asking
                // dialog is awaited, and the checks report it if a click beside it can close it.
                scene.telling.clickOutsideToClose = true;
                // Runs after the screens and dialogs exist but before the menu rule with the
                // card's slide is made, so a fault placed on firstCard meets that slide once the
                // scene is assembled.
                spoil?.Invoke(scene, canvas);
                return new MenuSceneParts
                {
                    scenery = Ui.Fill("Sky", Layout.Fill(), Palette.Dusk),
                    first = scene.first,
                    screens = new Menu[] { scene.first, scene.second },
                    answeringDialogs = new[] { scene.asking },
                    informingDialogs = new[] { scene.telling },
                    audio = audio,
                    menuRules = new[]
                    {
                        Motion.Change(
                            Motion.Of(scene.first, "Away", Motion.SlideFrom(MenuEdge.Left, scene.firstCard, canvas, 400f, 0.3f)).Backwards(),
                            Motion.Still(scene.second),
                            alsoBack: true),
                    },
                };
            });
            return scene;
        }

        [Fact]
        public void Screens_lie_under_their_wall_and_dialogs_under_theirs_and_each_stateful_button_follows_its_wall()
        {
            using var world = new TestWorld(540, 960);
            var scene = Build();
            world.Step();

            // Sibling order decides what covers what: each wall must come after the group it
            // blocks, and the dialogs after the menu wall, so that wall cannot block them.
            var order = Enumerable.Range(0, scene.menus.transform.childCount).Select(i => scene.menus.transform.GetChild(i).sceneObject.name);
            Assert.Equal(new[] { "Sky", "First", "Second", "Menu wall", "Asking", "Telling", "Dialog wall" }, order);
            Assert.Same(scene.first, scene.menus.CurrentMenu());
            Assert.True(scene.first.sceneObject.activeSelf);
            Assert.False(scene.second.sceneObject.activeSelf);
            Assert.True(scene.menus.NotBlockingAnyInput());
            // The two buttons sit in different groups, one in a screen and one in a dialog, so
            // this shows that the wall is chosen by where the button lies.
            Assert.Same(scene.menus.menuInputWall, scene.go.inputFilter);
            Assert.Same(scene.menus.dialogInputWall, scene.yes.inputFilter);
            // Being listed under answeringDialogs is what gives a dialog its AwaitedDialog
            // component; the informing one must not get it.
            Assert.NotNull(scene.asking.GetComponent<AwaitedDialog>());
            Assert.Null(scene.telling.GetComponent<AwaitedDialog>());
            Assert.Empty(MenuSceneChecks.Problems(scene.menus));
        }

        [Fact]
        public void A_touch_on_the_shade_closes_a_dialog_that_allows_it_and_a_slide_puts_the_card_back_afterwards()
        {
            using var world = new TestWorld(540, 960);
            var scene = Build();
            world.Step();
            // Taken before any transition has moved the card, as the reference for both the slide
            // and the return.
            var rest = scene.firstCard.anchoredPosition;

            scene.menus.OpenDialog(scene.telling, null);
            world.StepFrames(2);
            // The shade is the dialog's first child, behind the card, and is switched on and off
            // with the dialog.
            var shade = scene.telling.transform.GetChild(0).sceneObject;
            Assert.True(shade.activeSelf);
            // The point (20, 20) is near a corner of the 540 by 960 screen, well away from the
            // centred card, so the shade receives the touch.
            Tap(world, new System.Numerics.Vector2(20f, 20f));
            world.StepFrames(2);
            Assert.Null(scene.menus.CurrentDialog);
            Assert.False(shade.activeSelf);

            scene.menus.OpenMenu(scene.second, null);
            world.Step(0.1f);
            // The slide lasts 0.3 seconds, so after 0.1 the card must be visibly on its way left.
            // The margin of 10 keeps a tiny drift from passing as movement.
            Assert.True(scene.firstCard.anchoredPosition.X < rest.X - 10f);
            world.StepFrames(4, 0.1f);
            Assert.Same(scene.second, scene.menus.CurrentMenu());
            // By now 0.5 seconds have passed and the slide is over. The card must be back exactly
            // at its start, or the first screen would reopen with its card out of place.
            Assert.Equal(rest, scene.firstCard.anchoredPosition);
        }

        /// <summary>
        /// Pairs a piece of the expected message with the action that causes it. Three cases share
        /// one message because a motion can clash with layout in three ways: a column placing the
        /// cell, a UiDependency on the card, and CenterChildren listing the card. The last two
        /// clash with the slide from the menu rule.
        /// </summary>
        public static TheoryData<string, Action<Scene, RectTransform>> Faults() => new()
        {
            { "awaited but closes on a click beside it", (s, _) => s.asking.clickOutsideToClose = true },
            {
                "which a layout helper also places", (s, _) =>
                {
                    var cell = Ui.Node("Cell", Layout.Sized(100f, 100f));
                    Ui.Adopt(s.second.RectOf(), Ui.Column("Column", Layout.Fill(), 10f, cell));
                    // The second screen has no moving part of its own, so this case adds a Grow on
                    // the cell the column already places; without it there would be no clash to
                    // find.
                    Motion.Of(s.second, "Stacked", Motion.Grow(cell, 0.5f, 0.2f));
                }
            },
            { "which a layout helper also places", (s, _) => s.firstCard.sceneObject.AddComponent<UiDependency>() },
            {
                "which a layout helper also places", (s, _) =>
                {
                    var row = s.first.sceneObject.AddComponent<CenterChildren>();
                    row.children = new[] { s.firstCard.sceneObject };
                }
            },
            { "animates nothing", (s, _) => Motion.Of(s.second, "Nothing") },
            { "without buttons or without a slide", (s, _) => s.second.sceneObject.AddComponent<TransitionButtons>() },
            { "its out group is empty", (s, _) => s.second.sceneObject.AddComponent<TransitionableObject>() },
        };

        [Theory]
        [MemberData(nameof(Faults))]
        public void The_checks_find_each_authoring_fault(string problem, Action<Scene, RectTransform> spoil)
        {
            using var world = new TestWorld(540, 960);
            var scene = Build(spoil);
            var found = MenuSceneChecks.Problems(scene.menus);
            // Looks for a matching entry rather than the whole list, since one fault may lead to
            // more than one message.
            Assert.Contains(found, p => p.Contains(problem, StringComparison.Ordinal));
        }

        [Fact]
        public void With_the_games_audio_screens_bring_their_music_and_buttons_click_among_the_menu_effects()
        {
            using var world = new TestWorld(540, 960);
            var audio = AudioSetup.Build();
            var scene = Build(audio: audio);
            // A silent clip: 4410 samples at 44100 per second last 0.1 seconds.
            var tune = new AudioMetadata("tune") { audioClip = AudioClip.Create("tune", 4410, 1, 44100, new float[4410]) };
            // Set before the first step, so the tune is there when the first screen comes up.
            scene.first.musicOrNull = tune;
            world.Step();
            Assert.Same(tune, audio.CurrentMusic);

            scene.menus.OpenMenu(scene.second, null);
            world.StepFrames(20);
            // The second screen was given no tune, and opening it must leave the current one
            // playing rather than stop it.
            Assert.Same(tune, audio.CurrentMusic);

            var menuEffects = AudioSetup.MenuEffects(audio);
            // Button clicks and transition sounds must go through one mixer group, so that a
            // change to the menu effects reaches both.
            Assert.Same(menuEffects, scene.go.GetComponent<AudioSource>()!.outputAudioMixerGroup);
            Assert.Same(menuEffects, scene.menus.transitions!.transitionAudioSource!.outputAudioMixerGroup);
        }

        /// <summary>
        /// Press and release get a frame each, so the input code sees a touch begin and then end.
        /// Both use touch id 0 and the same point, which makes it a tap rather than a drag.
        /// </summary>
        private static void Tap(TestWorld world, System.Numerics.Vector2 point)
        {
            world.input.InjectTouch(0, TouchPhase.Began, point);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, point);
            world.Step();
        }
    }

    internal static class SceneTestExtensions
    {
        /// <summary>
        /// The cast throws for an object with a plain Transform, so this is for components that
        /// live on UI objects.
        /// </summary>
        public static RectTransform RectOf(this Component component) => (RectTransform)component.transform;
    }
}
