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
            var menus = root.AddComponent<Menus>();
            var provider = root.AddComponent<FixedInitialMenuProvider>();
            provider.menu = parts.first;
            menus.initialMenuProvider = provider;
            Furnish(menus, canvas, parts);
            root.SetActive(true);
            return menus;
        }

        /// <summary>
        /// Puts the screens and dialogs under a controller that another scene made, in the same order and with the same
        /// walls, rules and sounds as <see cref="Build"/>. The controller keeps its first-screen choice. Walls the
        /// controller has already are moved into their places and made to take touches.
        /// </summary>
        public static void Furnish(Menus menus, RectTransform container, MenuSceneParts parts)
        {
            if (parts.scenery is not null)
            {
                Ui.Adopt(container, parts.scenery);
            }

            foreach (var screen in parts.screens)
            {
                Ui.Adopt(container, screen.RectTransform());
            }

            var menuWall = Alive(menus.menuInputWall) ? Rewall(menus.menuInputWall, container) : Wall("Menu wall", container);
            foreach (var dialog in parts.answeringDialogs)
            {
                Ui.Adopt(container, dialog.RectTransform());
                dialog.sceneObject.AddComponent<AwaitedDialog>();
            }

            foreach (var dialog in parts.informingDialogs)
            {
                Ui.Adopt(container, dialog.RectTransform());
            }

            var dialogWall = Alive(menus.dialogInputWall) ? Rewall(menus.dialogInputWall, container) : Wall("Dialog wall", container);
            Controller(menus, parts, menuWall, dialogWall);
            FilterStatefulButtons(menus);
            if (parts.audio is not null)
            {
                Hear(menus, parts.audio);
            }
        }

        private static bool Alive(EngineObject? thing) => EngineObject.Alive(thing);

        private static void Controller(Menus menus, MenuSceneParts parts, InputWall menuWall, InputWall dialogWall)
        {
            menus.transitionTimeScaling = TimeScaling.Menus;
            menus.menuInputWall = menuWall;
            menus.dialogInputWall = dialogWall;

            var transitions = menus.sceneObject.AddComponent<UiTransitions>();
            transitions.menuRules = parts.menuRules;
            transitions.dialogRules = parts.dialogRules;
            transitions.defaultTransitionAudio = parts.transitionSound;
            var speaker = menus.sceneObject.AddComponent<AudioSource>();
            speaker.playOnAwake = false;
            transitions.transitionAudioSource = speaker;
            menus.transitions = transitions;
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

        /// <summary>An existing wall moved to the end of the container, over everything so far, taking every touch.</summary>
        private static InputWall Rewall(InputWall wall, RectTransform container)
        {
            var rect = wall.sceneObject.GetComponent<RectTransform>() ?? wall.sceneObject.AddComponent<RectTransform>();
            rect.SetParent(container, false);
            rect.SetAsLastSibling();
            Layout.Fill().ApplyTo(rect);
            if (wall.sceneObject.GetComponent<Image>() is null)
            {
                wall.sceneObject.AddComponent<Image>().color = Palette.Clear;
            }

            return wall;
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
