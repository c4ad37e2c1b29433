namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    public static class Turns
    {
        /// <summary>The shortest turn in whole degrees, in −179..180: a half turn goes right (+180).</summary>
        public static int GetTurnDeltaPreferringRight(int fromAngle, int toAngle)
        {
            int delta = (toAngle - fromAngle) % 360;
            if (delta > 180)
            {
                delta -= 360;
            }
            else if (delta <= -180)
            {
                delta += 360;
            }

            return delta;
        }
    }
}
