using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>Holds the level map: it spawns the map's template under itself, and its own transform is what scrolls.</summary>
    public sealed class MapParent : TemplateInstantiator
    {
        private Map? map;

        public bool HasMap => Alive(map);

        public Map Map => Alive(map) ? map! : throw new BadCodeException("The map has not been spawned under " + sceneObject.name);

        public MapUtils MapUtils => Map.Utils;

        public override void Instantiate()
        {
            base.Instantiate();
            map = instantiated!.GetComponent<Map>() ?? throw new BadConfigException("The map template " + template.name + " has no map at its root");
        }
    }
}
