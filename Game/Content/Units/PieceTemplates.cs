using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Physicals;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>The game forms of the egg, the mushroom, the wall, the stars and of a board cell and an edge.</summary>
    public static class PieceTemplates
    {
        public static Template Egg(Template cracking) => new("Egg", () =>
        {
            var root = new SceneObject("Egg");
            var physical = root.AddComponent<EggPhysical>();
            var centre = root.Child("Centre");
            var graphics = centre.Child("Graphics");
            graphics.Holding(UnitModels.Egg());
            physical.center = centre.transform;
            physical.eggGraphics = graphics.transform;
            physical.meshRenderer = graphics.GetComponentInChildren<MeshRenderer>(true)!;
            physical.eggCrackingTemplate = cracking;
            physical.decalShadow = root.AddShadow();
            return root;
        });

        public static Template CrackingEgg() => new("Cracking egg", UnitModels.CrackingEgg);

        public static Template Mushroom() => new("Mushroom", () =>
        {
            var root = new SceneObject("Mushroom");
            var physical = root.AddComponent<MushroomPhysical>();
            var centre = root.Child("Centre");
            centre.Holding(UnitModels.Mushroom());
            physical.center = centre.transform;
            return root;
        });

        public static Template Wall() => new("Wall", () =>
        {
            var root = new SceneObject("Wall");
            root.AddComponent<WallPhysical>();
            root.Holding(UnitModels.Wall());
            return root;
        });

        public static Template Stars(int count) => new("Stars " + count, () =>
        {
            var root = new SceneObject("Stars " + count);
            var physical = root.AddComponent<StarsPhysical>();
            var places = UnitDimensions.StarsFor(count);
            physical.stars = new StarPhysical[count];
            for (int i = 0; i < count; i++)
            {
                var star = root.Child("Star " + i, places[i]);
                star.Holding(UnitModels.Star());
                physical.stars[i] = star.AddComponent<StarPhysical>();
            }

            return root;
        });

        public static Template Cell() => new("Cell", () =>
        {
            var root = new SceneObject("Cell");
            root.AddComponent<CellPhysical>();
            return root;
        });

        public static Template Edge() => new("Edge", () =>
        {
            var root = new SceneObject("Edge");
            root.AddComponent<EdgePhysical>();
            return root;
        });
    }
}
