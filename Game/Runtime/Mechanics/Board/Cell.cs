/*
 * Holds what stands on one square of the board and answers the rules' questions about it. The grid
 * reference, coordinates and index are fixed at construction; edges, neighbours, platform and
 * pieces are filled in afterwards through the setters and link methods. Each change to the
 * platform, walls or pieces made through these methods is reported to the grid, so writing a field
 * directly would leave the grid uninformed. The visual side is separate: it exists only after
 * AddPhysical, and the rule queries do not touch it.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Board
{
    /// <summary>One place of the board: at most one platform, one actor, one egg and one mushroom.</summary>
    public sealed class Cell
    {
        public const string NoPieceMessage = "No Piece to retrieve";
        private const string ExpectedStandardPlatformMessage = "Expected platform to be of type StandardPlatform";

        public readonly GameGrid grid;
        public readonly int x;
        public readonly int z;

        /// <summary>The cell's place in the grid's creation order, for per-cell tables.</summary>
        public readonly int index;
        /// <summary>
        /// Indexed by direction.index; a slot stays null until AddEdge fills it.
        /// </summary>
        public readonly Edge[] edges = new Edge[Direction.Count];

        // Filled once the grid has all its cells; the rules ask for neighbours constantly.
        private readonly Cell?[] neighbours = new Cell?[Direction.Count];
        private Platform? platform;
        private Actor? actor;
        private Egg? egg;
        private Mushroom? mushroom;
        /// <summary>
        /// Null until AddPhysical runs, so a board used only for rules has none.
        /// </summary>
        private CellPhysical? physicalOrNull;

        public Cell(GameGrid grid, int x, int z, int index)
        {
            this.grid = grid;
            this.x = x;
            this.z = z;
            this.index = index;
        }

        /// <summary>
        /// Packs both coordinates into one number: x 3 and z 7 give 3007. It is unique only while z
        /// stays within 0 to 999.
        /// </summary>
        public int CoordinateId => x * 1000 + z;

        public GridPosition Position => new(x, z);

        public GameGrid GetGrid() => grid;

        public Platform? Platform => platform;

        public bool HasPlatform => platform is not null;

        public bool HasTrampoline => platform is TrampolinePlatform;

        public TrampolinePlatform? GetTrampoline() => platform is null ? null : (TrampolinePlatform)platform;

        /// <summary>
        /// This and the next two members need a platform; ask HasPlatform first, or they throw on a
        /// cell without one.
        /// </summary>
        public PlatformHeight GetPlatformHeight() => platform!.Height();

        public float GetPlatformHeightValue() => platform!.HeightValue();

        public AltitudeLevel GetPlatformAltitudeLevel() => platform!.Height().PlatformAltitudeLevel();

        public bool HasPiece => actor is not null || egg is not null || mushroom is not null;

        public bool HasPushable => HasPiece;

        public bool HasHighPiece => egg is not null || mushroom is not null;

        public bool HasEnemyBlockingPiece => HasHighPiece;

        /// <summary>
        /// A trampoline counts even when no piece stands on it.
        /// </summary>
        public bool HasObjectToBounceOn => HasPiece || platform is TrampolinePlatform;

        /// <summary>
        /// When several pieces share the cell the actor wins, then the egg, then the mushroom.
        /// GetBounceStartLevel ranks them the other way, with eggs and mushrooms above the actor.
        /// Check HasPiece first, as an empty cell throws.
        /// </summary>
        public Piece GetPiece()
        {
            if (actor is not null)
            {
                return actor;
            }

            if (egg is not null)
            {
                return egg;
            }

            if (mushroom is not null)
            {
                return mushroom;
            }

            throw new InvalidOperationException(NoPieceMessage);
        }

        public bool HasActor => actor is not null;

        public Actor? GetActor() => actor;

        /// <summary>
        /// Every actor that is not an EnemyActor counts as the player's, so a new kind of hostile
        /// actor must derive from EnemyActor. SolutionCheck relies on this to accept a move, and on
        /// true meaning that GetActor is not null.
        /// </summary>
        public bool HasControlledActor => actor is not null && actor is not EnemyActor;

        public bool HasEnemyActor => actor is EnemyActor;

        public bool HasEgg => egg is not null;

        public Egg? GetEgg() => egg;

        public bool HasMushroom => mushroom is not null;

        public Mushroom? GetMushroom() => mushroom;

        /// <summary>
        /// Compares identity, not content: another egg of the same kind does not match.
        /// </summary>
        public bool HasSpecificEgg(Egg other) => ReferenceEquals(egg, other);

        public bool HasSpecificMushroom(Mushroom other) => ReferenceEquals(mushroom, other);

        public bool HasStars => platform is StandardPlatform standard && standard.HasStars();

        /// <summary>
        /// A missing platform or one of another type counts as zero stars, whereas ModifyStarCount
        /// throws for both.
        /// </summary>
        public int RemainingStarCount() => platform is StandardPlatform standard ? standard.RemainingStarCount() : 0;

        public bool HasEdgeInDirection(Direction direction) => edges[direction.index] is not null;

        /// <summary>
        /// Needs an edge in that direction; where there may be none, ask HasEdgeInDirection first.
        /// </summary>
        public bool HasWallInDirection(Direction direction) => edges[direction.index].HasWall;

        public Wall GetWallInDirection(Direction direction) => edges[direction.index].GetWall();

        public Cell? GetNeighborOrNull(Direction direction) => neighbours[direction.index];

        internal void SetNeighbour(Direction direction, Cell? neighbour) => neighbours[direction.index] = neighbour;

        /// <summary>The height at which something that lands here starts bouncing; an egg or mushroom outranks an actor.</summary>
        public AltitudeLevel GetBounceStartLevel()
        {
            // Read before the pieces are looked at, so the cell must have a platform even when
            // something stands on it.
            bool high = GetPlatformHeight() == PlatformHeight.High;
            // An actor and an egg together on a high platform give HighPieceTopHigh; the actor
            // alone gives ActorTopHigh.
            if (HasHighPiece)
            {
                return high ? AltitudeLevel.HighPieceTopHigh : AltitudeLevel.HighPieceTopLow;
            }

            if (actor is not null)
            {
                return high ? AltitudeLevel.ActorTopHigh : AltitudeLevel.ActorTopLow;
            }

            // Reached with no piece, as on a bare trampoline, where the bounce starts at the
            // platform itself.
            return high ? AltitudeLevel.PlatformHigh : AltitudeLevel.PlatformLow;
        }

        public AltitudeLevel GetTopOfPlatformOrObjectToBounceOn() => HasObjectToBounceOn ? GetBounceStartLevel() : GetPlatformAltitudeLevel();

        public void AddEdge(Direction direction, Edge edge) => edges[direction.index] = edge;

        public void SetPlatform(Platform newPlatform)
        {
            platform = newPlatform;
            // Reported after the field is set, so that whatever the grid does in response sees the
            // new platform. Walls are reported the same way, while pieces go through PiecesChanged
            // with this cell.
            grid.LayoutChanged();
        }

        public void EnsureWallAdded(Direction direction)
        {
            edges[direction.index].EnsureWallAdded();
            grid.LayoutChanged();
        }

        /// <summary>
        /// Replaces whatever actor was linked without a check, so the caller must make sure the
        /// place is free or about to be left.
        /// </summary>
        public void LinkActor(Actor piece)
        {
            actor = piece;
            grid.PiecesChanged(this);
        }

        public void LinkEgg(Egg piece)
        {
            egg = piece;
            grid.PiecesChanged(this);
        }

        public void LinkMushroom(Mushroom piece)
        {
            mushroom = piece;
            grid.PiecesChanged(this);
        }

        public void UnlinkActor(Actor piece)
        {
            // Clears the link only if this very actor still holds it. If actor B has been linked
            // here before actor A is unlinked, A's unlinking leaves B in place and reports no
            // change.
            if (ReferenceEquals(actor, piece))
            {
                actor = null;
                grid.PiecesChanged(this);
            }
        }

        public void UnlinkEgg(Egg piece)
        {
            if (ReferenceEquals(egg, piece))
            {
                egg = null;
                grid.PiecesChanged(this);
            }
        }

        public void UnlinkMushroom(Mushroom piece)
        {
            if (ReferenceEquals(mushroom, piece))
            {
                mushroom = null;
                grid.PiecesChanged(this);
            }
        }

        public void ModifyStarCount(int delta) => ExpectStandardPlatform().ModifyStarCount(delta);

        /// <summary>
        /// A missing platform and one of another type both end in the exception, because the cast
        /// yields null for either.
        /// </summary>
        public StandardPlatform ExpectStandardPlatform() =>
            platform as StandardPlatform ?? throw new BadCodeException(ExpectedStandardPlatformMessage);

        public CellPhysical? GetPhysical() => physicalOrNull;

        /// <summary>The cell's visual at its place; a platform adds its own under it.</summary>
        public void AddPhysical(Transform parent, Template cellTemplate, Theme theme, Cfg cfg)
        {
            // The cell's local height is always 0, so a platform's own height plays no part in
            // this position.
            var instance = ObjectTemplates.InstantiateLocal(cellTemplate, parent, new Vector3(x, 0f, z));
            physicalOrNull = instance.GetComponent<CellPhysical>()
                ?? throw new BadConfigException("Missing " + nameof(CellPhysical) + " component on " + cellTemplate.name);
            // Without a platform only the cell's visual is made; one set later gets no visual from
            // this call.
            platform?.AddPhysical(physicalOrNull.transform, Position, theme, cfg);
        }

        /// <summary>The edges beside a platform stand at least as high as it.</summary>
        public void ConsiderElevatingEdges()
        {
            if (platform is null)
            {
                return;
            }

            float height = platform.HeightValue();
            foreach (var edge in edges)
            {
                // Edge slots can be null, so empty ones are skipped.
                edge?.ConsiderElevatingTo(height);
            }
        }

        /// <summary>The stack shows its captured bugs' shadows frozen and the platform flips them away.</summary>
        public void ActorReachedStarsPhysical(Actor reaching, int liveBugCount, Direction direction)
        {
            var standard = ExpectStandardPlatform();
            // The actor is handed the stars acquired for this live bug count before the platform
            // is told of the arrival.
            reaching.ReachedStarsPhysical(liveBugCount, standard.GetStarsAcquired(liveBugCount));
            standard.ActorReachedStarsPhysical(reaching, liveBugCount, direction);
        }

        public void UndoActorReachedPhysical(int starsAcquired) => ExpectStandardPlatform().UndoActorReachedStarsPhysical(starsAcquired);

        public override string ToString() => Position.ToString();
    }
}
