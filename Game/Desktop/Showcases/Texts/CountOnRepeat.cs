using Pellgrove.Ostrel.Runtime.Texts.Numbers;

namespace Pellgrove.Game.Desktop.Showcases.Texts
{
    /// <summary>Counts a number up again and again, so every plural form of the counted text passes by.</summary>
    public sealed class CountOnRepeat : Engine.Component
    {
        public NumberAnimation animation = null!;
        public int from;
        public int to = 25;

        protected override void Update()
        {
            if (animation.CurrentState is NumberAnimation.State.Unprepared or NumberAnimation.State.Complete)
            {
                animation.Animate(from, to);
            }
        }
    }
}
