/*
 * Wires movement, state and pointers together by hand and lets a test play moves on them without a
 * screen. The constructor activates the scene first and initializes the pointers last, when the
 * movement, the templates and the state they are given exist. Play starts a move and runs the turn
 * frame by frame until it yields a result, while Undo takes back the movement first and the
 * pointers after it. Both work on the one State made in the constructor.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Hints
{
    /// <summary>
    /// A built-in level "1" with a configured number of tutorial moves, its turn cycle and its pointers, played
    /// headless. The three pointer templates are told apart by name.
    /// </summary>
    internal sealed class GuidedLevel
    {
        /// <summary>
        /// Tests derive frame counts from this: 0.25 seconds are 15 frames at 60 a second.
        /// </summary>
        public const float ShrinkSeconds = 0.25f;

        public GuidedLevel(LevelDef level, int tutorialMoves, PointerState? carried = null, GameMode mode = GameMode.Play)
        {
            Level = level;
            Scene = new ContextScene().WithRules();
            // The same id names the DevLevel below, which ties the tutorial count to this level.
            Scene.Cfg.pointers.levels = new[] { new PointerByLevel { levelId = "1", pointerCount = tutorialMoves } };
            Scene.Activate();

            var holder = new SceneObject("Level");
            Movement = holder.AddComponent<LevelMovement>();
            Movement.cfg = Scene.Cfg;
            Movement.moveLimit = new CountedMoveLimit(mode, level.solution.Length, null);
            State = new LevelState(level, Scene.Cfg);

            var pointersObject = new SceneObject("Pointers");
            pointersObject.transform.SetParent(holder.transform, false);
            Pointers = pointersObject.AddComponent<Pointers>();
            Pointers.levelMovement = Movement;
            Pointers.tutorialPointerTemplate = Template("Tutorial");
            Pointers.newHintPointerTemplate = Template("New hint");
            Pointers.oldHintPointerTemplate = Template("Old hint");

            var dev = new DevLevel(LevelType.RegularDevLevel, "1", LevelCodec.EncodeLevel(level), null);
            Parameters = new GameParameters(new DecodedLevel(dev, level), mode, GameInitiator.Menu);
            Pointers.InitializeForLevel(Parameters, State, carried, Scene.Cfg.pointers);
        }

        public LevelDef Level { get; }

        public ContextScene Scene { get; }

        public LevelMovement Movement { get; }

        public LevelState State { get; }

        public Pointers Pointers { get; }

        public GameParameters Parameters { get; }

        /// <summary>The kind of pointer on show, "none" when there is none.</summary>
        public string Shown => Pointers.CurrentPointer is { } pointer && EngineObject.Alive(pointer) ? pointer.sceneObject.name.Replace(" pointer(Clone)", string.Empty) : "none";

        /// <summary>
        /// The null mark is only silenced: an empty cell still gives null, so callers must name a
        /// cell where a bug stands at that moment.
        /// </summary>
        public Actor ActorAt(int x, int z) => State.grid.GetCell(x, z).GetActor()!;

        public TurnResult Play(MoveDef move) => Play(ActorAt(move.x, move.z), move.direction);

        public TurnResult Play(Actor actor, Direction direction)
        {
            // A refused move fails here at once instead of running through the whole loop below.
            Assert.True(Movement.Move(actor, direction, State));
            // The bound is about 167 seconds of game time (10000 / 60), so a turn that never ends
            // becomes a failed test and not a hang.
            for (int frame = 0; frame < 10000; frame++)
            {
                // A null result does not match the pattern, so the loop goes on until the frame
                // that ends the turn.
                if (Movement.DoUpdate(1f / 60f, State) is TurnResult result)
                {
                    return result;
                }
            }

            throw new Xunit.Sdk.XunitException("The turn never finished");
        }

        public void Undo()
        {
            // A null from the movement fails the test before the pointers step back, so the two
            // cannot drift apart.
            Assert.NotNull(Movement.Undo(State));
            Pointers.Undo();
        }

        /// <summary>
        /// Shown strips " pointer(Clone)" from the name of the copy, so "New hint pointer(Clone)"
        /// reads "New hint". A change to the naming here has to be made there too.
        /// </summary>
        private static Template Template(string kind) => new(kind + " pointer", () =>
        {
            var root = new SceneObject(kind + " pointer");
            var pointer = root.AddComponent<Pointer>();
            pointer.offsetY = 0.5f;
            pointer.offsetTowardsCamera = 1f;
            pointer.movementAnimation = root.AddComponent<TranslationAnimation>();
            pointer.movementAnimation.relativeValues = true;
            pointer.movementAnimation.loops = 0;
            pointer.removeAnimation = root.AddComponent<ScaleAnimation>();
            pointer.removeAnimation.axes = Ostrel.Runtime.Data.Transforms.Axes.XYZ;
            pointer.removeAnimation.duration = ShrinkSeconds;
            // Falls from 1 to 0, so the animation scales the pointer from full size down to
            // nothing.
            pointer.removeAnimation.curve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
            pointer.removeAnimation.initialState = Ostrel.Runtime.Animation.Core.Loopable.State.Inactive;
            return root;
        });
    }
}
