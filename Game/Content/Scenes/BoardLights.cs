using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>A warm sun from the south-west and a soft spot over the board's middle.</summary>
    public static class BoardLights
    {
        /// <summary>Makes both lights and answers the spot, whose cone follows the level's size.</summary>
        public static Light Build(Transform parent)
        {
            var sun = new SceneObject("Sun");
            sun.transform.SetParent(parent, false);
            sun.transform.rotation = Rotations.Euler(55f, 20f, 0f);
            var sunLight = sun.AddComponent<Light>();
            sunLight.type = LightType.Directional;
            sunLight.color = new Color(1f, 0.95f, 0.86f);
            sunLight.intensity = 0.75f;

            var spot = new SceneObject("Spotlight");
            spot.transform.SetParent(parent, false);
            var from = new Vector3(-2f, 11f, -2f);
            spot.transform.SetPositionAndRotation(from, Rotations.LookRotation(-from, Vector3.UnitZ));
            var spotLight = spot.AddComponent<Light>();
            spotLight.type = LightType.Spot;
            spotLight.color = new Color(1f, 0.94f, 0.82f);
            spotLight.intensity = 0.6f;
            spotLight.range = 30f;
            spotLight.spotAngle = 64f;
            spotLight.innerSpotAngle = 36f;
            return spotLight;
        }
    }
}
