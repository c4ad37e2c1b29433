namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public sealed class Rectangle
    {
        public readonly float width;
        public readonly float height;

        private Rectangle(float width, float height)
        {
            this.width = width;
            this.height = height;
        }

        public static Rectangle Of(float width, float height) => new(width, height);
    }
}
