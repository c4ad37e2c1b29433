using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Support
{
    /// <summary>
    /// A level on the board with its visual twins, in a test's world: the content's configuration and templates, the
    /// level object under a root placed away from the origin, played frame by frame.
    /// </summary>
    internal sealed class BoardLevel
    {
        public const float Frame = 1f / 60f;
        private const int MaxFrames = 3000;

        private readonly TestWorld world;

        private BoardLevel(TestWorld world, LevelManager manager, Transform root)
        {
            this.world = world;
            Manager = manager;
            Root = root;
        }

        public LevelManager Manager { get; }

        /// <summary>The level root; it stands off the origin so any mix-up of local and world places shows.</summary>
        public Transform Root { get; }

        public Pellgrove.Game.Runtime.Mechanics.State.LevelState State => Manager.State!;

        public static Cfg CreateConfiguration() => BoardConfiguration.CreateContext();

        /// <summary>Builds the level and lets it materialize completely.</summary>
        public static BoardLevel Start(TestWorld world, LevelDef level, GameMode mode = GameMode.Edit)
        {
            var cfg = CreateConfiguration();
            var root = new SceneObject("Level root");
            root.transform.localPosition = new System.Numerics.Vector3(-7.25f, 0.5f, 3.5f);
            var limit = new CountedMoveLimit(mode, level.solution.Length, null);
            var manager = LevelObject.Build(root.transform, cfg, limit);
            var decoded = new DecodedLevel(UserLevel.New(UserLevelOrigin.Me, LevelCodec.EncodeLevel(level)), level);
            manager.Initialize(new GameParameters(decoded, mode, GameInitiator.Menu), null, 0f);
            var board = new BoardLevel(world, manager, root.transform);
            board.StepUntil(() => manager.levelMaterialization.IsDone);
            return board;
        }

        /// <summary>Plays one move to its end, frame by frame; the result and the one predicted when it started.</summary>
        public (TurnResult Result, TurnResult Predicted) Play(MoveDef move)
        {
            var actor = State.grid.GetCell(move.x, move.z).GetActor() ?? throw new InvalidOperationException("No bug at " + move.x + "," + move.z);
            Assert.True(Manager.Move(actor, move.direction));
            var predicted = Manager.levelMovement.CurrentTurn!.Metadata!.result;
            TurnResult? result = null;
            void Record(TurnResult r) => result = r;
            Pellgrove.Game.Runtime.Mechanics.Events.GameEvents.OnTurnDone += Record;
            try
            {
                StepUntil(() => result is not null);
            }
            finally
            {
                Pellgrove.Game.Runtime.Mechanics.Events.GameEvents.OnTurnDone -= Record;
            }

            return (result!.Value, predicted);
        }

        public void StepUntil(Func<bool> done)
        {
            for (int frame = 0; frame < MaxFrames; frame++)
            {
                if (done())
                {
                    return;
                }

                world.Step(Frame);
            }

            throw new Xunit.Sdk.XunitException("Gave up waiting after " + MaxFrames + " frames");
        }

        /// <summary>Lets what runs on after a turn (platform flips, hatching, the end-of-frame removals) play out.</summary>
        public void Settle(float seconds = 1.5f) => world.StepFrames((int)(seconds / Frame), Frame);

        public static MoveDef Move(int x, int z, Direction direction) => new(x, z, direction);
    }
}
