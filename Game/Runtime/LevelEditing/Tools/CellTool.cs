namespace Pellgrove.Game.Runtime.LevelEditing.Tools
{
    /// <summary>A tool that works on the board's cells.</summary>
    public abstract class CellTool : Tool
    {
        protected CellTool(string name)
            : base(name)
        {
        }

        public override bool UsedOnCells() => true;

        public override bool UsedOnEdges() => false;
    }
}
