using System;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>
    /// How one dialog opens or closes, over one screen or (without one) over any. Closing always plays the
    /// definition backwards, so a rule limited to <see cref="TransitionDirections.Out"/> describes the close by
    /// the forward animation whose mirror is wanted.
    /// </summary>
    [Serializable]
    public class DialogTransitionRule
    {
        public DialogTransitionDefinition transition = new();
        public Menu? optionalMenu;
        public TransitionDirections directions;

        public bool IsExactMatch(Dialog dialog, Menu menu, TransitionDirection direction) =>
            transition.dialogAnimation.BelongsTo(dialog) && optionalMenu is not null && ReferenceEquals(optionalMenu, menu)
            && directions.Include(direction);

        public bool IsWildcardMatch(Dialog dialog, TransitionDirection direction) =>
            transition.dialogAnimation.BelongsTo(dialog) && optionalMenu is null && directions.Include(direction);

        public DialogTransition CreateTransition(TransitionDirection direction) => direction switch
        {
            TransitionDirection.In => transition.ToTransition(),
            TransitionDirection.Out => transition.ToReverseTransition(),
            _ => throw new UnrecognizedValueException(direction),
        };
    }
}
