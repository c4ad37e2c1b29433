/*
 * Selects which MaterialProperty value field Material's getters read or convert.
 */
namespace Pellgrove.Engine
{
    public enum MaterialPropertyType
    {
        /// <summary>
        /// Also holds integers, which SetInt converts.
        /// </summary>
        Float,
        Vector,
        Color,
        Texture,
    }
}
