using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>The transforms the twins of a level hang under, one per kind; all share the level's local frame.</summary>
    public readonly struct LevelParents
    {
        public readonly Transform cells;
        public readonly Transform edges;
        public readonly Transform controlledActors;
        public readonly Transform enemyActors;
        public readonly Transform eggs;
        public readonly Transform mushrooms;

        public LevelParents(Transform cells, Transform edges, Transform controlledActors, Transform enemyActors, Transform eggs, Transform mushrooms)
        {
            this.cells = cells;
            this.edges = edges;
            this.controlledActors = controlledActors;
            this.enemyActors = enemyActors;
            this.eggs = eggs;
            this.mushrooms = mushrooms;
        }
    }
}
