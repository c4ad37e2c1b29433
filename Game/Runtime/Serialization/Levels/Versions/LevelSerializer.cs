/*
 * Contract for turning a level definition into bytes and back, which V1Serializer implements for
 * version 1.
 */
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Versions
{
    public interface LevelSerializer
    {
        byte[] Serialize(LevelDef levelDef);

        LevelDef Deserialize(byte[] bytes);
    }
}
