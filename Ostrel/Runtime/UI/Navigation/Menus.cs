/*
 * Moves the UI between screens and dialogs by splitting each change into a request, frame steps
 * and a finalizer. Start collects the containers, switches them off and launches the first screen.
 * OpenMenu, OpenDialog and CloseDialog check that a change may begin, raise input walls and set
 * the state. Update then advances the timer and the transition, reports progress to the containers
 * and calls the matching finalizer once both are done. The finalizers lower the walls and return
 * to Idle, and only then does queued work run on the screen that takes input.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.UI.Preloading;
using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>
    /// The one controller of every screen and dialog below it. It keeps the only record of which screen is
    /// current and which dialog is open, runs one transition at a time as a small state machine stepped each
    /// frame, holds the two input walls that block touches while something moves, and turns the back key
    /// into a press of the current back button. There is no stack: one current screen, at most one dialog,
    /// and an optional parent link per screen. Requests made while something moves are dropped, not queued.
    /// </summary>
    public class Menus : Component
    {
        /// <summary>
        /// Idle means that nothing moves, not that no dialog is open: a dialog at rest also reads
        /// Idle, and only currentDialog tells the two apart.
        /// </summary>
        public enum State
        {
            Idle = 0,
            MenuTransitionDelay = 1,
            MenuTransition = 2,
            DialogTransitionIn = 3,
            DialogTransitionOut = 4,
        }

        /// <summary>
        /// Blocks the screens during a menu change and for as long as a dialog is open;
        /// dialogInputWall blocks only while a dialog animates, so an open dialog at rest can take
        /// input.
        /// </summary>
        public InputWall menuInputWall = null!;
        public InputWall dialogInputWall = null!;
        public InitialMenuProvider initialMenuProvider = null!;

        /// <summary>The transition rules; without them every change is instant (unless a request names its own) and silent.</summary>
        public UiTransitions? transitions;
        public TimeScaling transitionTimeScaling = TimeScaling.Menus;

        /// <summary>Plays the music of the screen that comes; without it screens change no music.</summary>
        public AudioManager? audioManager;
        public PreloaderUi? optionalPreloaderUi;

        public Menu[] allMenus = Array.Empty<Menu>();
        public Dialog[] allDialogs = Array.Empty<Dialog>();

        /// <summary>
        /// Switches to the destination when a request is accepted, before any delay or animation,
        /// so it can name a screen that is not visible yet.
        /// </summary>
        private Menu? currentMenu;
        private Dialog? currentDialog;
        /// <summary>
        /// The two ends of the latest menu change. They are not cleared when it finishes, so they
        /// mean "moving now" only together with the state.
        /// </summary>
        private Menu? originMenu;
        private Menu? destinationMenu;
        private State state;
        private MenuTransition? menuTransition;
        /// <summary>
        /// Held by reference across the delay and read when the transition starts, so a change made
        /// to the object in between takes effect.
        /// </summary>
        private MenuTransitionParameters currentMenuTransitionParameters = MenuTransitionParameters.Default;
        private DialogTransition? dialogTransition;
        private ProgressTimer? transitionDelayTimer;
        /// <summary>
        /// Null while nothing moves and also for a transition without duration, which Update treats
        /// as progress 1 and timer done.
        /// </summary>
        private ProgressTimer? overallTransitionTimer;

        // Set while a dialog's (or the screen's) callbacks of a dialog change run; the state still reads Idle
        // there, so a request from inside them would start a second change on top of the first.
        private bool insideDialogChange;

        public State CurrentState => state;

        public Dialog? CurrentDialog => currentDialog;

        public Menu? OriginMenu => originMenu;

        public Menu? DestinationMenu => destinationMenu;

        /// <summary>The current screen; before the controller has started, the provider's first screen (not yet shown).</summary>
        public Menu CurrentMenu()
        {
            // Lets callers ask before Start has run; the answer is stored, so the provider is not
            // asked again from here.
            if (currentMenu is null)
            {
                currentMenu = RequireProvider().GetInitialMenu().menu;
            }

            return currentMenu;
        }

        /// <summary>
        /// Returns the first match in allMenus, so a base type gives whichever derived screen comes
        /// first in the array. Throws instead of returning null when nothing matches.
        /// </summary>
        public T GetMenu<T>()
            where T : Menu
        {
            foreach (var menu in allMenus)
            {
                if (menu is T match)
                {
                    return match;
                }
            }

            throw new ArgumentException("Couldn't find requested menu: " + typeof(T).Name);
        }

        public T GetDialog<T>()
            where T : Dialog
        {
            foreach (var dialog in allDialogs)
            {
                if (dialog is T match)
                {
                    return match;
                }
            }

            throw new ArgumentException("Couldn't find requested dialog: " + typeof(T).Name);
        }

        public bool NotBlockingAnyInput() => RequireWall(menuInputWall).AllowsInput() && RequireWall(dialogInputWall).AllowsInput();

        /// <summary>The screen is current, no dialog is open, nothing moves and no wall blocks.</summary>
        public bool IsInteractiveMenu(Menu menu) =>
            ReferenceEquals(menu, currentMenu) && currentDialog is null && menuTransition is null && dialogTransition is null
            && NotBlockingAnyInput();

        /// <summary>
        /// A source counts once however often it is set: two calls with true are undone by one with
        /// false, and the wall stays up while another source remains.
        /// </summary>
        public void SetMenuInputBlocked(InputWallSource source, bool blocked) => RequireWall(menuInputWall).SetInputBlocked(source, blocked);

        public void SetDialogInputBlocked(InputWallSource source, bool blocked) => RequireWall(dialogInputWall).SetInputBlocked(source, blocked);

        public bool OpenMenu<T>(MenuTransitionParameters? parameters)
            where T : Menu => OpenMenu(GetMenu<T>(), parameters);

        /// <summary>
        /// Wraps the payload in fresh parameters, so the change has no delay, sets no parent link
        /// and leaves the choice of transition to the rules.
        /// </summary>
        public bool OpenMenu<T>(UiPayload? payload)
            where T : Menu => OpenMenu(GetMenu<T>(), new MenuTransitionParameters { payload = payload });

        /// <summary>
        /// Requests a change to <paramref name="destination"/>. Ignored while anything moves and when it is the current
        /// screen already; the answer says whether the request was taken.
        /// </summary>
        public bool OpenMenu(Menu destination, MenuTransitionParameters? parameters)
        {
            // Tested before the state, because some dialog callbacks run while it still reads
            // Idle, and so that a refusal from inside one is logged rather than silent.
            if (insideDialogChange)
            {
                L.WarnAlways("Refused to open " + destination.name + " from inside a dialog's transition", LC.Ui);
                return false;
            }

            if (state != State.Idle || ReferenceEquals(destination, currentMenu))
            {
                return false;
            }

            var chosen = parameters ?? MenuTransitionParameters.Default;
            // Raised before the delay begins, so touches are blocked while waiting too;
            // StartMenuTransition does not raise it again.
            RequireWall(menuInputWall).SetInputBlocked(InputWallSource.MenuTransition, true);
            // The origin must be read before currentMenu is overwritten. From the next line on the
            // old screen is no longer current, so IsInteractiveMenu is false for it and its
            // RunWhenInteractive queues.
            originMenu = CurrentMenu();
            currentMenu = destination;
            destinationMenu = destination;
            currentMenuTransitionParameters = chosen;
            // A delay of 0.5 waits in MenuTransitionDelay and leaves the start to Update; 0 or a
            // negative value starts at once, so both screens get their starting callbacks before
            // this method returns true.
            if (chosen.HasDelay)
            {
                transitionDelayTimer = ProgressTimer.Simple(chosen.delay);
                state = State.MenuTransitionDelay;
            }
            else
            {
                StartMenuTransition();
            }

            return true;
        }

        public bool OpenDialog<T>(DialogTransitionParameters? parameters)
            where T : Dialog => OpenDialog(GetDialog<T>(), parameters);

        public bool OpenDialog<T>(UiPayload? payload)
            where T : Dialog => OpenDialog(GetDialog<T>(), new DialogTransitionParameters { payload = payload });

        /// <summary>
        /// Opens a dialog over the current screen. Ignored while anything moves; refused, with a warning, while another
        /// dialog is open or from inside a dialog's own transition.
        /// </summary>
        public bool OpenDialog(Dialog dialog, DialogTransitionParameters? parameters)
        {
            if (insideDialogChange)
            {
                L.WarnAlways("Refused to open " + dialog.name + " from inside a dialog's transition", LC.Ui);
                return false;
            }

            if (state != State.Idle)
            {
                return false;
            }

            // The state check above does not cover this case, since an open dialog at rest is Idle
            // too.
            if (currentDialog is not null)
            {
                L.WarnAlways("Refused to open " + dialog.name + " while " + currentDialog.name + " is open", LC.Ui);
                return false;
            }

            var chosen = parameters ?? DialogTransitionParameters.Default;
            var menu = CurrentMenu();
            // These walls come down at different times: DialogAnimating when the opening ends,
            // DialogActive only when the closing has ended.
            RequireWall(menuInputWall).SetInputBlocked(InputWallSource.DialogActive, true);
            RequireWall(dialogInputWall).SetInputBlocked(InputWallSource.DialogAnimating, true);
            currentDialog = dialog;
            dialog.sceneObject.SetActive(true);
            dialogTransition = PickDialogTransition(dialog, menu, TransitionDirection.In);
            // Start values are applied before the dialog's own callback, so that callback sees the
            // transition already set up.
            BeginTransition(dialogTransition);
            using (EnterDialogChange())
            {
                dialog.TransitionInStarting(menu, chosen.payload);
            }

            PlayAudio(dialogTransition);
            // Set last, after the callback; until here only insideDialogChange keeps the dialog
            // from starting another change.
            state = State.DialogTransitionIn;
            return true;
        }

        /// <summary>Starts closing the open dialog; ignored while anything moves or when none is open.</summary>
        public bool CloseDialog()
        {
            if (insideDialogChange)
            {
                L.WarnAlways("Refused to close a dialog from inside a dialog's transition", LC.Ui);
                return false;
            }

            if (state != State.Idle || currentDialog is null)
            {
                return false;
            }

            var dialog = currentDialog;
            var menu = CurrentMenu();
            // Only the dialog wall needs raising: DialogActive has been up on the menu wall since
            // the opening.
            RequireWall(dialogInputWall).SetInputBlocked(InputWallSource.DialogAnimating, true);
            dialogTransition = PickDialogTransition(dialog, menu, TransitionDirection.Out);
            BeginTransition(dialogTransition);
            // FinalizeDialogIn switches the screen off when the opening animated it out; it must
            // be active again to be seen coming back.
            menu.sceneObject.SetActive(true);
            using (EnterDialogChange())
            {
                dialog.TransitionOutStarting(menu);
                // The result is only read here, as an early notice to the screen;
                // FinalizeDialogOut consumes it.
                menu.DialogTransitionOutStarting(dialog.result);
            }

            PlayAudio(dialogTransition);
            state = State.DialogTransitionOut;
            return true;
        }

        /// <summary>A click beside the open dialog: closes it when it allows that.</summary>
        public void ClickedOutsideDialog()
        {
            if (state == State.Idle && currentDialog is not null && currentDialog.clickOutsideToClose)
            {
                // Goes through the dialog's own Close instead of calling CloseDialog directly.
                currentDialog.Close();
            }
        }

        /// <summary>A screen with music of its own switches to it; one without lets the music that plays go on.</summary>
        public void ConsiderChangingMusic(AudioMetadata? musicOrNull)
        {
            if (Alive(audioManager) && musicOrNull is not null)
            {
                audioManager!.PlayMusic(musicOrNull);
            }
        }

        /// <summary>Runs after every creation callback of the scene, so that what the first screen needs is loaded.</summary>
        protected override void Start()
        {
            // Passing true includes inactive objects, which screens and dialogs normally are at
            // this point. Whatever the array held before is replaced.
            allMenus = GetComponentsInChildren<Menu>(true);
            allDialogs = GetComponentsInChildren<Dialog>(true);
            foreach (var menu in allMenus)
            {
                // Screens and dialogs all get their controller before the loops below deactivate
                // the first of them.
                menu.SetMenus(this);
            }

            foreach (var dialog in allDialogs)
            {
                dialog.SetMenus(this);
            }

            foreach (var menu in allMenus)
            {
                Deactivate(menu);
            }

            foreach (var dialog in allDialogs)
            {
                Deactivate(dialog);
            }

            // Once, before anything moves: the authored layout is the resting state every transition returns to.
            foreach (var definition in GetComponentsInChildren<UiAnimationDefinition>(true))
            {
                definition.MemorizeOriginalTransforms();
            }

            var initial = RequireProvider().GetInitialMenu();
            currentMenu = initial.menu;
            // Set directly because LaunchedAsInitialMenu takes no payload, unlike
            // TransitionInStarting, which stores the one it is given.
            currentMenu.SetPayload(initial.payload);
            if (Alive(optionalPreloaderUi))
            {
                // Launch is handed over as the follow-up to preloading, so the first screen stays
                // inactive until it is called.
                optionalPreloaderUi!.PreloadAndThen(Launch);
            }
            else
            {
                Launch();

                // Without a loading screen nobody else says that loading is over.
                MenuEvents.LoadingDone();
            }
        }

        /// <summary>
        /// The first switch deals with the states that have no overall timer and returns; the code
        /// after it serves the three moving states.
        /// </summary>
        protected override void Update()
        {
            float t = transitionTimeScaling.GetTime();
            switch (state)
            {
                case State.Idle:
                    // The back key is read only here, so a press during a delay or transition is
                    // dropped.
                    HandleBackKey();
                    return;
                case State.MenuTransitionDelay:
                    transitionDelayTimer!.Update(t);
                    if (transitionDelayTimer.Done)
                    {
                        transitionDelayTimer = null;
                        // The transition starts in the frame the delay ends, but takes its first
                        // step in the next Update.
                        StartMenuTransition();
                    }

                    return;
            }

            // These defaults stand when there is no timer: progress is complete at once and only
            // the transition's own IsDone decides the end.
            float p = 1f;
            bool timerDone = true;
            if (overallTransitionTimer is not null)
            {
                overallTransitionTimer.Update(t);
                // Keeps overshoot from the screens: a reading of 1.07 is passed on as 1.
                p = Math.Clamp(overallTransitionTimer.Progress, 0f, 1f);
                timerDone = overallTransitionTimer.Done;
            }

            switch (state)
            {
                case State.MenuTransition:
                    menuTransition!.Update(t);
                    originMenu!.SetTransitionOutProgress(destinationMenu!, p);
                    destinationMenu!.SetTransitionInProgress(originMenu, p);
                    // Both must agree, so a transition that still reports work after the total
                    // duration is not cut off.
                    if (timerDone && menuTransition.IsDone())
                    {
                        FinalizeMenuTransition();
                    }

                    break;
                case State.DialogTransitionIn:
                    // The guard covers the progress callback only; it is released before the
                    // finalizer, which enters its own.
                    using (EnterDialogChange())
                    {
                        currentDialog!.SetTransitionInProgress(p);
                    }

                    dialogTransition!.Update(t);
                    if (timerDone && dialogTransition.IsDone())
                    {
                        FinalizeDialogIn();
                    }

                    break;
                case State.DialogTransitionOut:
                    using (EnterDialogChange())
                    {
                        currentDialog!.SetTransitionOutProgress(p);
                        CurrentMenu().SetDialogTransitionOutProgress(p);
                    }

                    dialogTransition!.Update(t);
                    if (timerDone && dialogTransition.IsDone())
                    {
                        FinalizeDialogOut();
                    }

                    break;
                default:
                    // Idle and MenuTransitionDelay have returned above, so only a value outside
                    // the enum or a newly added state arrives here.
                    throw new UnrecognizedValueException(state);
            }
        }

        /// <summary>
        /// Shows the first screen without a transition; Start has already made it current and
        /// stored its payload.
        /// </summary>
        private void Launch()
        {
            var menu = CurrentMenu();
            menu.sceneObject.SetActive(true);
            menu.LaunchedAsInitialMenu();
        }

        private void StartMenuTransition()
        {
            var origin = originMenu!;
            var destination = destinationMenu!;
            var parameters = currentMenuTransitionParameters;
            // Set before the callbacks below, so a request made from inside them is refused by the
            // state check; menu changes need no flag like insideDialogChange.
            state = State.MenuTransition;
            destination.sceneObject.SetActive(true);
            // A named transition wins over the rules, and without either the change is instant.
            menuTransition = parameters.explicitTransition is { } named
                ? named.ToTransition()
                : Alive(transitions) ? transitions!.PickMenuTransition(origin, destination) : MenuTransition.Instant();
            BeginTransition(menuTransition);
            origin.TransitionOutStarting(destination);
            // Related screens get progress 0 at once, so their world transition has its starting
            // pose before the first Update step.
            origin.SetTransitionOutProgress(destination, 0f);
            destination.TransitionInStarting(origin, parameters.payload);
            destination.SetTransitionInProgress(origin, 0f);
            // When the flag is false an earlier parent link stays as it is.
            if (parameters.setParentMenu)
            {
                destination.SetParentMenu(origin);
            }

            PlayAudio(menuTransition);
        }

        private void FinalizeMenuTransition()
        {
            var origin = originMenu!;
            var destination = destinationMenu!;
            menuTransition!.RestoreOriginalTransforms();
            // Cleared before the callbacks because IsInteractiveMenu requires it to be null;
            // otherwise the destination could not count as interactive in TransitionInDone.
            menuTransition = null;
            overallTransitionTimer = null;
            // Runs while the state is still MenuTransition, so the leaving screen cannot start a
            // new change from here.
            origin.TransitionOutDone(destination);
            origin.sceneObject.SetActive(false);
            // The wall and the state are released before TransitionInDone, so the new screen may
            // take input or open something from that callback.
            RequireWall(menuInputWall).SetInputBlocked(InputWallSource.MenuTransition, false);
            state = State.Idle;
            destination.TransitionInDone(origin);
            destination.ConsumeInteractiveActionQueue("menu transition done");
        }

        private void FinalizeDialogIn()
        {
            var dialog = currentDialog!;
            // Under the guard a dialog cannot close itself from TransitionInDone; CloseDialog
            // would refuse.
            using (EnterDialogChange())
            {
                dialog.TransitionInDone();
            }

            var transition = dialogTransition!;
            transition.RestoreOriginalTransforms();
            // The restore above has put the transforms back, so a screen that was animated away
            // would show again unless it is switched off.
            if (transition.AnimatesMenuOut())
            {
                CurrentMenu().sceneObject.SetActive(false);
            }

            dialogTransition = null;
            overallTransitionTimer = null;
            // DialogActive stays set on the menu wall, so the screen below remains blocked while
            // the dialog rests.
            RequireWall(dialogInputWall).SetInputBlocked(InputWallSource.DialogAnimating, false);
            state = State.Idle;
        }

        private void FinalizeDialogOut()
        {
            var dialog = currentDialog!;
            using (EnterDialogChange())
            {
                dialog.TransitionOutDone();
            }

            dialog.sceneObject.SetActive(false);
            dialogTransition!.RestoreOriginalTransforms();
            dialogTransition = null;
            overallTransitionTimer = null;
            // Taken after TransitionOutDone has run and before the dialog reference is dropped,
            // then kept for the end of the method.
            var result = dialog.ConsumeAnyResult();
            // The reference, both walls and the state are cleared before the queue runs, so its
            // actions find an interactive screen and may open a screen or dialog.
            currentDialog = null;
            RequireWall(dialogInputWall).SetInputBlocked(InputWallSource.DialogAnimating, false);
            RequireWall(menuInputWall).SetInputBlocked(InputWallSource.DialogActive, false);
            state = State.Idle;
            var menu = CurrentMenu();
            menu.ConsumeInteractiveActionQueue("dialog closed");
            // Queued work comes first, then the result; a dialog closed without one causes no
            // callback.
            if (result is not null)
            {
                menu.DialogTransitionOutDoneAndMenuInteractive(result);
            }
        }

        /// <summary>
        /// Meant for a using block. The flag is a plain bool, so blocks must not nest: the inner
        /// Dispose would clear it while the outer one still runs.
        /// </summary>
        private DialogChange EnterDialogChange()
        {
            insideDialogChange = true;
            return new DialogChange(this);
        }

        private void BeginTransition(UiTransition transition)
        {
            transition.SetStartValues();
            float total = transition.GetTotalDuration();
            // A total of 0 gives no timer, so the next Update reports progress 1 and can finish
            // right away.
            overallTransitionTimer = total > 0f ? ProgressTimer.Simple(total) : null;
        }

        private DialogTransition PickDialogTransition(Dialog dialog, Menu menu, TransitionDirection direction) =>
            Alive(transitions) ? transitions!.PickDialogTransition(dialog, menu, direction) : DialogTransition.Instant();

        private void PlayAudio(UiTransition transition)
        {
            if (Alive(transitions))
            {
                transitions!.PlayAudio(transition);
            }
        }

        private void HandleBackKey()
        {
            if (!Input.GetKeyDown(KeyCode.Escape))
            {
                return;
            }

            if (currentDialog is not null)
            {
                // Asks the dialog wall alone: the menu wall is up for as long as a dialog is open,
                // so testing both would make the back key dead in every dialog.
                if (RequireWall(dialogInputWall).AllowsInput())
                {
                    currentDialog.AndroidBackButtonPressed();
                }
            }
            else if (NotBlockingAnyInput())
            {
                CurrentMenu().AndroidBackButtonPressed();
            }
        }

        private static void Deactivate(UiContainer container)
        {
            // Warns only about objects that are really showing; one that is active under an
            // inactive parent is switched off silently, so that it does not appear with its
            // parent.
            if (container.sceneObject.activeInHierarchy)
            {
                Log.Warning("\"" + container.name + "\" is active in hierarchy; deactivate before committing");
            }

            container.sceneObject.SetActive(false);
        }

        private InitialMenuProvider RequireProvider()
        {
            if (!Alive(initialMenuProvider))
            {
                throw new BadConfigException("Missing initial menu provider on: " + this.Hierarchy());
            }

            return initialMenuProvider;
        }

        /// <summary>
        /// Turns a missing wall into a configuration error that names this object's place in the
        /// hierarchy. OpenMenu calls it before changing any field.
        /// </summary>
        private InputWall RequireWall(InputWall wall)
        {
            if (!Alive(wall))
            {
                throw new BadConfigException("Missing input wall on: " + this.Hierarchy());
            }

            return wall;
        }

        /// <summary>Marks the callbacks of a dialog change as running, also when one of them throws.</summary>
        private readonly ref struct DialogChange
        {
            private readonly Menus owner;

            public DialogChange(Menus owner) => this.owner = owner;

            /// <summary>
            /// A ref struct is bound to using by this public method's name and shape, so renaming
            /// it would break the build.
            /// </summary>
            public void Dispose() => owner.insideDialogChange = false;
        }
    }
}
