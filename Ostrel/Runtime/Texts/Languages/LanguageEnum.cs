/*
 * Names the languages as plain values, which serialized data such as FontSizePerLanguagePoint uses
 * as keys.
 */
namespace Pellgrove.Ostrel.Runtime.Texts.Languages
{
    public enum LanguageEnum
    {
        en = 0,
        de = 1,
        fr = 2,
        es = 3,
        pt = 4,
        it = 5,
        ru = 6,
        th = 7,
        id = 8,
        zh = 9,
        ja = 10,
        ko = 11,
    }
}
