namespace Pellgrove.Engine
{
    /// <summary>A face's vertical measures at a font size, in canvas units: above and below the baseline, and the gap between lines.</summary>
    public struct LineMetrics
    {
        public float ascent;
        public float descent;
        public float lineGap;

        public LineMetrics(float ascent, float descent, float lineGap)
        {
            this.ascent = ascent;
            this.descent = descent;
            this.lineGap = lineGap;
        }

        public readonly float lineHeight => ascent + descent + lineGap;
    }
}
