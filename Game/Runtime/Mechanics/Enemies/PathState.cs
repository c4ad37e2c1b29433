using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    /// <summary>
    /// The enemies' path search over one grid, with its tables kept from search to search.
    /// <para>
    /// The cost order puts distance first, and every step costs one, so the cells are expanded a distance at a time: all
    /// cells one step away, then two, and so on. Within a distance the quarter turns of every cell are final once the
    /// distance before is done, so its cells are expanded by fewest turns, ties to the cell discovered first: the same
    /// order, and the same stored ways, as picking the cheapest unvisited cell each time.
    /// </para>
    /// <para>
    /// Searches often ask the same question again: after an attack, once an enemy has decided to hold still, after an
    /// enemy far away has moved, or when a search tries the next move of the same board. An answer is kept with the
    /// cells the search read and what stood on them, and holds while they hold the same (and the walls stand as they
    /// stood): the search reads nothing else.
    /// </para>
    /// </summary>
    public sealed class PathState
    {
        private const int NoDirection = -1;
        // A power of two: answers are placed by a hash of the question.
        private const int CachedAnswers = 64;

        // Ahead, left, right, back of each heading, and the quarter turns each costs.
        private static readonly int[] Preferred = CreatePreferred();
        private static readonly int[] TurnsOf = { 0, 1, 1, 2 };

        private readonly GameGrid grid;
        private readonly Cell[] cells;
        private readonly int[] neighbours;
        private readonly bool[] sameHeight;

        // Per step, the cell it leads to when it keeps the height and crosses no wall, else -1; refreshed when a wall changes.
        private readonly int[] openSteps;
        private int openLayoutVersion = -1;

        // Per kept answer, the cells its search read and their pieces then; the last row is the running search's.
        private readonly int cellCount;
        private readonly int[] readCells;
        private readonly byte[] readFlags;
        private int readCount;

        // What the running search knows of each cell, side by side.
        private readonly Visit[] visits;
        private int[] layer;
        private int[] nextLayer;
        private int stamp;

        private readonly CachedAnswer[] answers = new CachedAnswer[CachedAnswers];

        public PathState(GameGrid grid)
        {
            this.grid = grid;
            int count = grid.CellCount;
            cells = new Cell[count];
            foreach (var column in grid.cells)
            {
                foreach (var cell in column)
                {
                    if (cell is not null)
                    {
                        cells[cell.index] = cell;
                    }
                }
            }

            // Platforms never change during a level, so whether a step keeps the height is known once.
            neighbours = new int[count * Direction.Count];
            sameHeight = new bool[count * Direction.Count];
            foreach (var cell in cells)
            {
                foreach (var direction in Direction.All)
                {
                    int slot = cell.index * Direction.Count + direction.index;
                    var neighbour = cell.GetNeighborOrNull(direction);
                    neighbours[slot] = neighbour?.index ?? -1;
                    sameHeight[slot] = neighbour is not null && cell.HasPlatform && neighbour.HasPlatform
                        && neighbour.GetPlatformHeight() == cell.GetPlatformHeight();
                }
            }

            openSteps = new int[count * Direction.Count];
            cellCount = count;
            readCells = new int[(CachedAnswers + 1) * count];
            readFlags = new byte[(CachedAnswers + 1) * count];
            visits = new Visit[count];
            layer = new int[count];
            nextLayer = new int[count];
        }

        /// <summary>
        /// The cheapest way of the enemy from the start cell, facing that way, to a cell with a player's bug (the locked
        /// one only, when given); <see cref="EnemyPath.None"/> when there is none.
        /// </summary>
        public EnemyPath Find(EnemyActor enemy, Cell start, Direction facing, GoThroughEnemies goThroughEnemies, Cell? lockedDestination)
        {
            int slot = (int)((uint)((((enemy.GetOrder() * 31) + start.index) * 4 + facing.index) * 3 + (int)goThroughEnemies) * 2654435761u
                + (uint)(lockedDestination?.index ?? -1)) & (CachedAnswers - 1);
            ref var answer = ref answers[slot];
            if (ReferenceEquals(answer.enemy, enemy) && ReferenceEquals(answer.start, start) && ReferenceEquals(answer.facing, facing)
                && answer.goThroughEnemies == goThroughEnemies && ReferenceEquals(answer.lockedDestination, lockedDestination)
                && answer.layoutVersion == grid.LayoutVersion && StillReadsTheSame(slot, answer.readCount))
            {
                return answer.path;
            }

            var path = Search(enemy, start, facing, goThroughEnemies, lockedDestination);
            int from = CachedAnswers * cellCount;
            System.Array.Copy(readCells, from, readCells, slot * cellCount, readCount);
            System.Array.Copy(readFlags, from, readFlags, slot * cellCount, readCount);
            answer = new CachedAnswer(enemy, start, facing, goThroughEnemies, lockedDestination, path, grid.LayoutVersion, readCount);
            return path;
        }

        private bool StillReadsTheSame(int slot, int count)
        {
            var flags = grid.pieceFlags;
            int offset = slot * cellCount;
            for (int i = 0; i < count; i++)
            {
                if (flags[readCells[offset + i]] != readFlags[offset + i])
                {
                    return false;
                }
            }

            return true;
        }

        private void Read(int cell, ref Visit visit, byte[] flags)
        {
            if (visit.read != stamp)
            {
                visit.read = stamp;
                int at = CachedAnswers * cellCount + readCount++;
                readCells[at] = cell;
                readFlags[at] = flags[cell];
            }
        }

        private EnemyPath Search(EnemyActor enemy, Cell start, Direction facing, GoThroughEnemies goThroughEnemies, Cell? lockedDestination)
        {
            RefreshOpenSteps();
            var flags = grid.pieceFlags;
            stamp++;
            readCount = 0;
            var all = visits;
            var steps = openSteps;
            int origin = start.index;
            ref var first = ref all[origin];
            first.discovered = stamp;
            first.distance = 0;
            first.turns = 0;
            first.heading = facing.index;
            first.firstStep = NoDirection;
            layer[0] = origin;
            Read(origin, ref first, flags);
            int layerCount = 1;
            int distance = 0;
            int locked = lockedDestination?.index ?? -1;
            while (layerCount > 0)
            {
                // Other enemies close a cell, except to a search that goes through them after its first step.
                bool enemiesOpen = goThroughEnemies == GoThroughEnemies.All || (goThroughEnemies == GoThroughEnemies.AfterFirstMove && distance > 0);
                byte closed = enemiesOpen ? PieceFlags.EnemyBlocking : (byte)(PieceFlags.EnemyBlocking | PieceFlags.EnemyActor);
                int nextCount = 0;
                for (int i = 0; i < layerCount; i++)
                {
                    int current = layer[i];
                    ref var here = ref all[current];
                    here.visited = stamp;
                    if ((flags[current] & PieceFlags.ControlledActor) != 0 && (locked < 0 || current == locked))
                    {
                        return PathTo(enemy, current);
                    }

                    // A neighbour is never the cell itself, so these hold for every step out of it.
                    int heading = here.heading * Direction.Count;
                    int hereTurns = here.turns;
                    int hereFirst = here.firstStep;
                    int stepBase = current * Direction.Count;
                    for (int k = 0; k < Direction.Count; k++)
                    {
                        int direction = Preferred[heading + k];
                        int neighbour = steps[stepBase + direction];
                        if (neighbour < 0)
                        {
                            continue;
                        }

                        ref var next = ref all[neighbour];
                        if (next.visited == stamp)
                        {
                            continue;
                        }

                        Read(neighbour, ref next, flags);
                        if ((flags[neighbour] & closed) != 0)
                        {
                            continue;
                        }

                        int candidateTurns = hereTurns + TurnsOf[k];
                        if (next.discovered != stamp)
                        {
                            next.discovered = stamp;
                            next.distance = distance + 1;
                            nextLayer[nextCount++] = neighbour;
                        }
                        else if (next.distance != distance + 1 || candidateTurns >= next.turns)
                        {
                            continue;
                        }

                        next.turns = candidateTurns;
                        next.heading = direction;
                        next.firstStep = hereFirst == NoDirection ? direction : hereFirst;
                    }
                }

                SortByTurns(nextLayer, nextCount);
                (layer, nextLayer) = (nextLayer, layer);
                layerCount = nextCount;
                distance++;
            }

            return EnemyPath.None;
        }

        private void RefreshOpenSteps()
        {
            if (openLayoutVersion == grid.LayoutVersion)
            {
                return;
            }

            openLayoutVersion = grid.LayoutVersion;
            foreach (var cell in cells)
            {
                for (int direction = 0; direction < Direction.Count; direction++)
                {
                    int slot = cell.index * Direction.Count + direction;
                    openSteps[slot] = sameHeight[slot] && !cell.edges[direction].HasWall ? neighbours[slot] : -1;
                }
            }
        }

        private EnemyPath PathTo(EnemyActor enemy, int cell)
        {
            ref var visit = ref visits[cell];
            int distance = visit.distance;
            return new EnemyPath(
                enemy,
                distance,
                visit.turns,
                distance == 0 ? null : Direction.All[visit.heading],
                visit.firstStep == NoDirection ? null : Direction.All[visit.firstStep],
                cells[cell]);
        }

        // Stable, so that cells of equal turns keep their discovery order; a distance holds a handful of cells.
        private void SortByTurns(int[] order, int count)
        {
            var all = visits;
            for (int i = 1; i < count; i++)
            {
                int cell = order[i];
                int key = all[cell].turns;
                int j = i - 1;
                while (j >= 0 && all[order[j]].turns > key)
                {
                    order[j + 1] = order[j];
                    j--;
                }

                order[j + 1] = cell;
            }
        }

        private static int[] CreatePreferred()
        {
            var table = new int[Direction.Count * Direction.Count];
            foreach (var direction in Direction.All)
            {
                var preferred = new EnemyPreferredDirections(direction);
                for (int k = 0; k < Direction.Count; k++)
                {
                    table[direction.index * Direction.Count + k] = preferred.GetDirection(k).index;
                }
            }

            return table;
        }

        private struct Visit
        {
            public int discovered;
            public int visited;
            public int read;
            public int distance;
            public int turns;
            public int heading;
            public int firstStep;
        }

        private readonly struct CachedAnswer
        {
            public readonly EnemyActor enemy;
            public readonly Cell start;
            public readonly Direction facing;
            public readonly GoThroughEnemies goThroughEnemies;
            public readonly Cell? lockedDestination;
            public readonly EnemyPath path;
            public readonly int layoutVersion;
            public readonly int readCount;

            public CachedAnswer(EnemyActor enemy, Cell start, Direction facing, GoThroughEnemies goThroughEnemies, Cell? lockedDestination, EnemyPath path, int layoutVersion, int readCount)
            {
                this.layoutVersion = layoutVersion;
                this.readCount = readCount;
                this.enemy = enemy;
                this.start = start;
                this.facing = facing;
                this.goThroughEnemies = goThroughEnemies;
                this.lockedDestination = lockedDestination;
                this.path = path;
            }
        }
    }
}
