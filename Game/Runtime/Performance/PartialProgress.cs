namespace Pellgrove.Game.Runtime.Performance
{
    /// <summary>One stage of the warm-up: how many items it has, what each weighs, how many are done.</summary>
    public sealed class PartialProgress
    {
        public readonly int itemCount;
        public readonly int weightPerItem;
        public int currentItemIndex;

        public PartialProgress(int itemCount, int weightPerItem)
        {
            this.itemCount = itemCount;
            this.weightPerItem = weightPerItem;
        }

        public int GetTotalWeight() => itemCount * weightPerItem;

        public int GetProgressWeight() => weightPerItem * currentItemIndex;

        public int Index() => currentItemIndex;

        public bool HasNext() => currentItemIndex < itemCount;

        public void Next() => currentItemIndex++;
    }
}
