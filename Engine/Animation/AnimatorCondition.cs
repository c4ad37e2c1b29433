/*
 * Pairs a comparison with the hash of its parameter's name, taken once in the constructor;
 * AnimatorStateTransition.AddCondition builds it after refusing a null name.
 */
namespace Pellgrove.Engine
{
    public readonly struct AnimatorCondition
    {
        public AnimatorCondition(AnimatorConditionMode mode, float threshold, string parameter)
        {
            this.mode = mode;
            this.threshold = threshold;
            this.parameter = parameter;
            parameterHash = Animator.StringToHash(parameter);
        }

        public AnimatorConditionMode mode { get; }

        public float threshold { get; }

        public string parameter { get; }

        public int parameterHash { get; }
    }
}
