using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>One animator parameter to set on a piece: a trigger to fire or a bool to set.</summary>
    public sealed class AnimationSpecification : Asset
    {
        public AnimationTarget target;
        public AnimationParameterType type;

        /// <summary>The animator parameter's name.</summary>
        public string identifier = string.Empty;

        /// <summary>The value of a bool parameter.</summary>
        public Switch value;

        public AnimationSpecification(string name)
            : base(name)
        {
        }

        /// <summary>
        /// Sets the parameter on an animator that has it. A piece's animators take it as a broadcast: an egg pushed off a
        /// ledge has no squash, and its shell's animator is simply passed over.
        /// </summary>
        public void Execute(Animator animator)
        {
            if (!Has(animator.controller))
            {
                return;
            }

            switch (type)
            {
                case AnimationParameterType.Trigger:
                    animator.SetTrigger(identifier);
                    break;
                case AnimationParameterType.Bool:
                    animator.SetBool(identifier, value.ToBool());
                    break;
                default:
                    throw new UnrecognizedValueException(type);
            }
        }

        private bool Has(AnimatorController? controller)
        {
            if (controller is null)
            {
                return false;
            }

            foreach (var parameter in controller.parameterList)
            {
                if (parameter.name == identifier)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
