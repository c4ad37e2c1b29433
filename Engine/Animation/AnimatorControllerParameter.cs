namespace Pellgrove.Engine
{
    /// <summary>A named parameter of a controller and its value when an animator starts.</summary>
    public sealed class AnimatorControllerParameter
    {
        internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue)
        {
            this.name = name;
            this.type = type;
            this.defaultValue = defaultValue;
            nameHash = Animator.StringToHash(name);
        }

        public string name { get; }

        public int nameHash { get; }

        public AnimatorControllerParameterType type { get; }

        /// <summary>Floats as they are, ints as whole numbers, bools and triggers as 0 or 1.</summary>
        public float defaultValue { get; }
    }
}
