using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>
    /// The one canvas that holds every screen and dialog under their controller. The scenery lies at the
    /// bottom, the screens over it, the wall that stops touches to them above, the dialogs above that, and the
    /// dialogs' own wall on top.
    /// </summary>
    public static class MenuScene
    {
        public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

        /// <summary>
        /// Makes the canvas, lets <paramref name="content"/> build the screens and dialogs on it (it gets the canvas,
        /// which edge slides measure against), and puts the controller over them. It starts in the next frame.
        /// </summary>
        public static Menus Build(Func<RectTransform, MenuSceneParts> content)
        {
            var root = new SceneObject("Menus");
            root.SetActive(false);
            var canvas = root.AddComponent<RectTransform>();
            var scaler = root.AddComponent<CanvasScaler>();
            scaler.referenceResolution = ReferenceResolution;
            scaler.screenMatchMode = ScreenMatchMode.Expand;
            root.AddComponent<Canvas>();
            var parts = content(canvas);

            if (parts.scenery is not null)
            {
                Ui.Adopt(canvas, parts.scenery);
            }

            foreach (var screen in parts.screens)
            {
                Ui.Adopt(canvas, screen.RectTransform());
            }

            var menuWall = Wall("Menu wall", canvas);
            foreach (var dialog in parts.answeringDialogs)
            {
                Ui.Adopt(canvas, dialog.RectTransform());
                dialog.sceneObject.AddComponent<AwaitedDialog>();
            }

            foreach (var dialog in parts.informingDialogs)
            {
                Ui.Adopt(canvas, dialog.RectTransform());
            }

            var dialogWall = Wall("Dialog wall", canvas);
            var menus = Controller(root, parts, menuWall, dialogWall);
            FilterStatefulButtons(menus);
            if (parts.audio is not null)
            {
                Hear(menus, parts.audio);
            }

            root.SetActive(true);
            return menus;
        }

        private static Menus Controller(SceneObject root, MenuSceneParts parts, InputWall menuWall, InputWall dialogWall)
        {
            var menus = root.AddComponent<Menus>();
            menus.transitionTimeScaling = TimeScaling.Menus;
            menus.menuInputWall = menuWall;
            menus.dialogInputWall = dialogWall;

            var provider = root.AddComponent<FixedInitialMenuProvider>();
            provider.menu = parts.first;
            menus.initialMenuProvider = provider;

            var transitions = root.AddComponent<UiTransitions>();
            transitions.menuRules = parts.menuRules;
            transitions.dialogRules = parts.dialogRules;
            transitions.defaultTransitionAudio = parts.transitionSound;
            var speaker = root.AddComponent<AudioSource>();
            speaker.playOnAwake = false;
            transitions.transitionAudioSource = speaker;
            menus.transitions = transitions;
            return menus;
        }

        /// <summary>
        /// A stateful button left without a filter follows the wall of what it sits on: a screen's takes no presses
        /// during a change or under a dialog, a dialog's none while the dialog moves.
        /// </summary>
        private static void FilterStatefulButtons(Menus menus)
        {
            foreach (var button in menus.GetComponentsInChildren<StatefulButton>(true))
            {
                if (button.inputFilter is null)
                {
                    button.inputFilter = button.GetComponentInParent<Dialog>(true) is null ? menus.menuInputWall : menus.dialogInputWall;
                }
            }
        }

        /// <summary>Screens change the music; clicks and transition sounds play among the menu effects.</summary>
        private static void Hear(Menus menus, AudioManager audio)
        {
            menus.audioManager = audio;
            var menuEffects = AudioSetup.MenuEffects(audio);
            menus.transitions!.transitionAudioSource!.outputAudioMixerGroup = menuEffects;
            foreach (var click in menus.GetComponentsInChildren<ButtonAudio>(true))
            {
                var source = click.audioSource ?? click.GetComponent<AudioSource>();
                if (source is not null)
                {
                    source.outputAudioMixerGroup = menuEffects;
                }
            }
        }

        /// <summary>A clear sheet over the whole canvas that takes every touch while it stands.</summary>
        private static InputWall Wall(string name, RectTransform canvas)
        {
            var sheet = Ui.Node(name, Layout.Fill());
            sheet.sceneObject.SetActive(false);
            var image = sheet.sceneObject.AddComponent<Image>();
            image.color = Palette.Clear;
            Ui.Adopt(canvas, sheet);
            return sheet.sceneObject.AddComponent<InputWall>();
        }
    }
}
