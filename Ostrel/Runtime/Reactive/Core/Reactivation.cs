namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>When a <see cref="ToggledReactions"/> may fire again.</summary>
    public enum Reactivation
    {
        Never = 0,
        Immediately = 1,
        FirstReactionCompletes = 2,
        AllReactionsComplete = 3,
    }
}
