using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Persistence;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>
    /// The game scene, headless, opened first on one level, with the answers the player gave before (consent, the kinds
    /// already explained, the hint button found and explained) settled before the board appears. It records, in order,
    /// the level's events, the screens that come in and the dialogs that open and close.
    /// </summary>
    internal sealed class ScreenedLevel : IDisposable
    {
        /// <summary>A snail below its star, a ladybug above a star it stops on, a scorpion two cells south of the snail. Snail north, ladybug south.</summary>
        public const string Tour = "tour";

        /// <summary>A snail beside its star, stored with a roundabout solution of three moves; one move north is shorter.</summary>
        public const string Roundabout = "roundabout";

        public readonly List<string> events = new();
        private readonly TestWorld world;
        private Dialog? shownDialog;
        private GameMenu? game;

        public ScreenedLevel(TestWorld world, GameParameters parameters, Answers? answers = null, Action<Progress>? before = null)
        {
            this.world = world;
            var given = answers ?? Answers.All;
            OnlineServices.current.consent.Replace(new ConsentState(ConsentIntent.Unspecified, given.consent ? ConsentIntent.Granted : ConsentIntent.Unspecified));
            SceneManager.Register("screened", () =>
            {
                var scene = GameScene.Build();
                game = scene.gameMenu;
                var launch = scene.menus.sceneObject.AddComponent<LevelLaunch>();
                launch.gameMenu = scene.gameMenu;
                launch.parameters = parameters;
                scene.menus.initialMenuProvider = launch;
            });
            SceneManager.LoadScene("screened");
            var progress = Context.Progress;
            if (given.kindsExplained)
            {
                progress.HandleNewExplainedFeatures(new ExplainedFeatures(RulesDialogPayload.GetAllBugs().Order().ToList()));
            }

            if (given.hintsDiscovered)
            {
                progress.NotifyHintsDiscovered();
            }

            if (given.hintsExplained)
            {
                progress.NotifyHintsExplained();
            }

            before?.Invoke(progress);
            GameEvents.OnLevelStarting += RecordStarting;
            GameEvents.OnUserPrivacyChoiceReceived += RecordPrivacy;
            GameEvents.OnFeaturesExplained += RecordFeatures;
            GameEvents.OnHintDiscoveryResolved += RecordDiscovery;
            GameEvents.OnLevelReady += RecordReady;
            GameEvents.OnTurnDone += RecordTurn;
            MenuEvents.OnMenuTransitionInStarting += RecordScreen;
        }

        public GameContext Context => GameContext.Get();

        public Menus Menus => Context.menus;

        public GameMenu Game => game ?? throw new InvalidOperationException("The scene has not been built");

        public LevelManager Manager => Context.levelReplaceable.Get<LevelManager>()!;

        public Progress Progress => Context.progress;

        public static GameParameters Received(string board) => Of(UserLevel.New(UserLevelOrigin.Link, Code(board)), GameInitiator.Link);

        public static GameParameters Own(string board) => Of(UserLevel.New(UserLevelOrigin.Me, Code(board)), GameInitiator.Menu);

        /// <summary>The board played as the built-in level of that id ("12" a main level, "b1" a bonus level).</summary>
        public static GameParameters BuiltIn(string id, string board) =>
            Of(new DevLevel(DevLevels.GetLevelType(id), id, Code(board), null), GameInitiator.Menu);

        public static GameParameters Of(Level level, GameInitiator initiator, GameMode mode = GameMode.Play) => new(DecodedLevel.Decode(level), mode, initiator);

        /// <summary>A level's code, from the name of a demonstration level or from its board written out.</summary>
        public static string Code(string nameOrBoard) =>
            DemoLevels.Named(nameOrBoard)?.code ?? LevelCodec.EncodeLevel(LevelText.Parse(nameOrBoard));

        /// <summary>Moves written as the level tool writes them: "5,7,N 8,7,S".</summary>
        public static MoveDef[] ParseMoves(string moves) => LevelText.Parse("board:\nl\nsolution: " + moves).solution;

        /// <summary>The game screen is current, nothing moves, no dialog is open and the board takes touches.</summary>
        public bool IsReady() =>
            ReferenceEquals(Menus.CurrentMenu(), Game) && Menus.CurrentState == Menus.State.Idle && Menus.CurrentDialog is null
            && Game.IsLevelReadyAndTouchInputIdle();

        /// <summary>Nothing moves between screens or dialogs.</summary>
        public bool IsSettled() => Menus.CurrentState == Menus.State.Idle && Menus.CurrentMenu().QueuedActionCount == 0;

        public void Step()
        {
            world.Step();
            var dialog = Menus.CurrentDialog;
            if (!ReferenceEquals(dialog, shownDialog))
            {
                events.Add(dialog is null ? "closed " + shownDialog!.name : "dialog " + dialog.name);
                shownDialog = dialog;
            }
        }

        public void StepFrames(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                Step();
            }
        }

        public void StepUntil(Func<bool> done, string failure)
        {
            for (int frame = 0; frame < 3000 && !done(); frame++)
            {
                Step();
            }

            Assert.True(done(), failure + "; so far: " + string.Join(" | ", events));
        }

        public void StepUntilReady() => StepUntil(IsReady, "the level never became ready");

        /// <summary>Steps until the dialog of that kind is open and at rest.</summary>
        public T OpenedDialog<T>()
            where T : Dialog
        {
            StepUntil(() => Menus.CurrentDialog is T && Menus.CurrentState == Menus.State.Idle, typeof(T).Name + " never opened");
            return (T)Menus.CurrentDialog!;
        }

        /// <summary>Steps until that screen is current and at rest.</summary>
        public T Screen<T>()
            where T : Menu
        {
            StepUntil(() => Menus.CurrentMenu() is T && IsSettled(), typeof(T).Name + " never came");
            return (T)Menus.CurrentMenu();
        }

        /// <summary>The bug on the cell moves that way; steps until the turn is over and anything it opens is at rest.</summary>
        public void Move(int x, int z, Direction direction)
        {
            var actor = Manager.GetGrid().GetCell(x, z).GetActor() ?? throw new InvalidOperationException("No bug at " + x + "," + z);
            Assert.True(Manager.Move(actor, direction), "The move " + x + "," + z + "," + direction + " was refused");
            StepUntil(() => Manager.levelMovement.CurrentTurnState == LevelMovement.TurnState.Idle, "the turn never finished");
            StepUntil(IsSettled, "the screens never came to rest");
        }

        /// <summary>A finger down on the bug's cell, dragged a cell the move's way and lifted, one frame each, as the player swipes.</summary>
        public void Swipe(int x, int z, Direction direction)
        {
            float top = Manager.GetGrid().GetCell(x, z).GetPlatformHeightValue();
            var root = Context.levelCenterer.transform;
            var from = Context.mainCamera.WorldToScreenPoint(root.TransformPoint(new System.Numerics.Vector3(x, top, z)));
            var to = Context.mainCamera.WorldToScreenPoint(root.TransformPoint(new System.Numerics.Vector3(x + direction.x, top, z + direction.z)));
            world.input.InjectTouch(0, TouchPhase.Began, new System.Numerics.Vector2(from.X, from.Y));
            Step();
            world.input.InjectTouch(0, TouchPhase.Moved, new System.Numerics.Vector2(to.X, to.Y));
            Step();
            world.input.InjectTouch(0, TouchPhase.Ended, new System.Numerics.Vector2(to.X, to.Y));
            Step();
        }

        public void Moves(params MoveDef[] moves)
        {
            foreach (var move in moves)
            {
                Move(move.x, move.z, move.direction);
            }
        }

        /// <summary>Lets the writer finish and reads the record it wrote last; the store takes no writes after this.</summary>
        public ProgressFile SavedRecord()
        {
            Progress.Io.Stop();
            return ProgressFileIo<ProgressFile>.ReadFile(Progress.Io.MainFilePath, ProgressConstants.ResolveKey(ProgressKeyTable.Values()))
                ?? throw new FileNotFoundException("Nothing was saved", Progress.Io.MainFilePath);
        }

        public void Dispose()
        {
            GameEvents.OnLevelStarting -= RecordStarting;
            GameEvents.OnUserPrivacyChoiceReceived -= RecordPrivacy;
            GameEvents.OnFeaturesExplained -= RecordFeatures;
            GameEvents.OnHintDiscoveryResolved -= RecordDiscovery;
            GameEvents.OnLevelReady -= RecordReady;
            GameEvents.OnTurnDone -= RecordTurn;
            MenuEvents.OnMenuTransitionInStarting -= RecordScreen;
        }

        private void RecordStarting(GameParameters gp, bool firstStartFromLink) => events.Add("starting " + (firstStartFromLink ? "from link" : "from menu"));

        private void RecordPrivacy() => events.Add("privacy");

        private void RecordFeatures() => events.Add("features");

        private void RecordDiscovery() => events.Add("discovery");

        private void RecordReady() => events.Add("ready");

        private void RecordTurn(TurnResult result) => events.Add("turn " + result);

        private void RecordScreen(Menu menu, Menu origin) => events.Add("screen " + menu.name);

        /// <summary>What the player has answered before the level.</summary>
        public sealed record Answers(bool consent, bool kindsExplained, bool hintsDiscovered, bool hintsExplained)
        {
            public static readonly Answers All = new(true, true, true, true);
        }
    }
}
