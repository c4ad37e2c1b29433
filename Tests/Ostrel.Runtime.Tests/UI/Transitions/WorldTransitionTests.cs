/*
 * Checks how menus move things in the world around them: which list of world transitions a menu
 * uses, when a change of menu calls them, and what camera, light, slide and turn transitions make
 * of a progress. Some tests go through a MenuHarness, where a first world step comes before the
 * second menu is opened. Others call the transition methods directly, which lets them stop half
 * way; there TransitionInStarting comes before SetTransitionProgress for the camera and the turn,
 * which start from where things stand.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Tests.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Transitions
{
    /// <summary>
    /// xUnit runs the tests of one collection one after another, so these do not overlap with
    /// others in the same collection.
    /// </summary>
    [Collection(MenuEventsCollection.Name)]
    public class WorldTransitionTests
    {
        private static WorldTransitions Own(params WorldTransition[] list) => new()
        {
            type = WorldTransitionsType.Explicit,
            explicitWorldTransitions = new ExplicitWorldTransitions { worldTransitions = list },
        };

        /// <summary>
        /// Holds a reference to the other menu and not a copy of its list, so that menu may get its
        /// own transitions later, as the cycle test needs.
        /// </summary>
        private static WorldTransitions From(Menu menu) => new() { type = WorldTransitionsType.Inherited, inheritFromMenu = menu };

        private static T Element<T>(string name)
            where T : WorldTransition, new() => new SceneObject(name).AddComponent<T>();

        [Theory]
        [InlineData("EIE", 1)]
        [InlineData("IIE", 1)]
        [InlineData("IN", 0)]
        [InlineData("N", 0)]
        public void A_menu_uses_the_list_at_the_end_of_its_chain_of_inheritance(string chain, int expected)
        {
            using var world = new TestWorld();
            var list = new WorldTransition[] { Element<ObjectActiveWorldTransition>("Element") };
            var menus = new Menu[chain.Length];
            // Built from the last menu to the first, because an inheriting menu needs the next one
            // to exist already.
            for (int i = chain.Length - 1; i >= 0; i--)
            {
                menus[i] = new SceneObject("Menu " + i).AddComponent<NoopMenu>();
                menus[i].worldTransitions = chain[i] switch
                {
                    'E' => Own(list),
                    'N' => new WorldTransitions(),
                    _ => From(menus[i + 1]),
                };
            }

            // In "EIE" the question goes to menu 1, which reaches menu 2; the leading E takes no
            // part in the walk.
            Assert.Equal(expected, menus[chain[0] == 'E' ? 1 : 0].GetEffectiveWorldTransitions().Length);
        }

        [Fact]
        public void A_cycle_of_inheritance_is_reported_instead_of_looping()
        {
            using var world = new TestWorld();
            var a = new SceneObject("A").AddComponent<NoopMenu>();
            var b = new SceneObject("B").AddComponent<NoopMenu>();
            // The two menus point at each other. Any() has to follow the chain to find a list, so
            // without a check for cycles the walk would not end.
            a.worldTransitions = From(b);
            b.worldTransitions = From(a);
            Assert.Throws<BadConfigException>(() => a.worldTransitions.Any());
        }

        [Fact]
        public void Unrelated_screens_leave_the_world_alone()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            // With no children named, the second menu is not a child of the first, so the change
            // between them gives the transitions no role to play.
            h.first.worldTransitionChildren = Array.Empty<Menu>();
            var light = new SceneObject("Light").AddComponent<Light>();
            light.intensity = 2f;
            var dimmer = Element<LightIntensityWorldTransition>("Dimmer");
            dimmer.lightSource = light;
            // Both menus list the same dimmer, so playing either side would show on it.
            h.first.worldTransitions = Own(dimmer);
            h.second.worldTransitions = Own(dimmer);
            world.Step();

            h.menus.OpenMenu<SecondMenu>((UiPayload?)null);
            world.Step();
            Assert.Equal(2f, light.intensity);
            // Says more than the intensity does: a progress that happened to leave the light at 2
            // would still have recorded a start intensity.
            Assert.False(dimmer.startIntensitySet);
        }

        [Fact]
        public void A_list_shared_by_both_sides_hears_out_then_in_each_frame_and_its_objects_end_switched_off()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var recorder = Element<RecordingWorldTransition>("Recorder");
            recorder.owner = "shared";
            recorder.log = h.log;
            var prop = new SceneObject("Prop");
            var shower = Element<ObjectActiveWorldTransition>("Shower");
            shower.obj = prop;
            h.first.worldTransitions = Own(recorder, shower);
            h.second.worldTransitions = From(h.first);
            world.Step();
            // Throws away what start-up wrote, so that the next Take holds the change of menu
            // alone.
            h.Take();

            h.menus.OpenMenu<SecondMenu>((UiPayload?)null);
            world.Step();
            // The first menu leaves as Parent while the second comes as Child, on the same
            // objects. At each progress Out is reported before In, and one step covers both 0 and
            // 1 here. The filter drops log lines that do not come from the recorder.
            Assert.Equal(new[]
            {
                "shared.world(Out, Parent, 0)",
                "shared.world(In, Child, 0)",
                "shared.world(Out, Parent, 1)",
                "shared.world(In, Child, 1)",
            }, Array.FindAll(h.Take(), line => line.StartsWith("shared", StringComparison.Ordinal)));
            // The prop ends inactive although the arriving menu uses the same list, so sharing a
            // list does not keep its objects switched on.
            Assert.False(prop.activeSelf);
        }

        [Fact]
        public void The_first_screen_places_the_camera_at_once_and_a_later_screen_glides_it_from_where_it_stands()
        {
            using var world = new TestWorld();
            var h = new MenuHarness(recordProgress: false);
            var cam = new SceneObject("Camera").AddComponent<Camera>();
            cam.orthographic = true;
            // Differs from the size of both poses, so the 6 found after the first step must come
            // from the first menu's pose.
            cam.orthographicSize = 3f;
            var mapPose = Pose("Map pose", new Vector3(0f, 10f, -4f), new Vector3(60f, 0f, 0f), 6f);
            var boardPose = Pose("Board pose", new Vector3(2f, 20f, -8f), new Vector3(80f, 0f, 0f), 10f);
            h.first.worldTransitions = Own(CameraTo(cam, mapPose));
            var glide = CameraTo(cam, boardPose);
            h.second.worldTransitions = Own(glide);
            world.Step();
            Assert.Equal(new Vector3(0f, 10f, -4f), cam.transform.localPosition);
            Assert.Equal(6f, cam.orthographicSize);

            // Driven by hand to stop half way between the camera's present pose and the board
            // pose: x (0 + 2) / 2 = 1, tilt (60 + 80) / 2 = 70, size (6 + 10) / 2 = 8.
            glide.TransitionInStarting();
            glide.SetTransitionProgress(MenuRole.Child, TransitionDirection.In, 0.5f);
            Assert.True(Vector3.Distance(new Vector3(1f, 15f, -6f), cam.transform.localPosition) < 1e-4f);
            Assert.Equal(70f, cam.transform.localEulerAngles.X, 3);
            Assert.Equal(8f, cam.orthographicSize, 4);
            // Out leaves the camera alone, even at progress 1, so the size stays at 8.
            glide.SetTransitionProgress(MenuRole.Child, TransitionDirection.Out, 1f);
            Assert.Equal(8f, cam.orthographicSize, 4);
        }

        [Fact]
        public void A_light_always_scales_the_intensity_it_had_at_its_first_transition()
        {
            using var world = new TestWorld();
            var light = new SceneObject("Light").AddComponent<Light>();
            light.intensity = 2f;
            var dimmer = Element<LightIntensityWorldTransition>("Dimmer");
            dimmer.lightSource = light;
            dimmer.outCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);

            // This first call records 2 as the base. The curve for coming in is left at its
            // default, which gives 0.25 here, so the light gets 2 · 0.25 = 0.5.
            dimmer.SetTransitionProgress(MenuRole.Parent, TransitionDirection.In, 0.25f);
            Assert.Equal(0.5f, light.intensity, 4);
            // A change made after the first transition must not become the base. The out curve
            // falls from 1 to 0 and gives 0.75 at 0.25, so 2 · 0.75 = 1.5, where a base of 5 would
            // give 3.75.
            light.intensity = 5f;
            dimmer.SetTransitionProgress(MenuRole.Child, TransitionDirection.Out, 0.25f);
            Assert.Equal(1.5f, light.intensity, 4);
        }

        /// <summary>
        /// In goes from the place of the role to the active place, and Out goes the other way.
        /// Child is at −10, Parent at 10 and active at 0, so Parent at 0.5 gives 5 in both
        /// directions.
        /// </summary>
        [Theory]
        [InlineData(MenuRole.Child, TransitionDirection.In, 0f, -10f)]
        [InlineData(MenuRole.Child, TransitionDirection.In, 1f, 0f)]
        [InlineData(MenuRole.Parent, TransitionDirection.In, 0.5f, 5f)]
        [InlineData(MenuRole.Parent, TransitionDirection.Out, 0.5f, 5f)]
        [InlineData(MenuRole.Child, TransitionDirection.Out, 1f, -10f)]
        public void An_object_slides_between_its_active_place_and_the_place_of_its_role(
            MenuRole role, TransitionDirection direction, float progress, float expectedX)
        {
            using var world = new TestWorld();
            var slider = Element<PositionWorldTransition>("Slider");
            slider.animatedTransform = new SceneObject("Island").transform;
            slider.childPosition = Everywhere(new Vector3(-10f, 0f, 0f));
            slider.parentPosition = Everywhere(new Vector3(10f, 0f, 0f));

            slider.SetTransitionProgress(role, direction, progress);
            Assert.Equal(expectedX, slider.animatedTransform.localPosition.X, 4);
            // The active place is where the object stood before the call moved it, not where it
            // was moved to.
            Assert.Equal(Vector3.Zero, slider.activePosition);
        }

        [Fact]
        public void A_turn_snaps_at_launch_and_otherwise_turns_only_while_its_menu_comes()
        {
            using var world = new TestWorld();
            var turner = Element<RotationInWorldTransition>("Turner");
            turner.animatedTransform = new SceneObject("Diorama").transform;
            turner.rotation = new Vector3(0f, 90f, 0f);
            // A launch has no progress to follow, so this one call applies the full 90 degrees.
            turner.LaunchedAsInitialMenu();
            Assert.Equal(90f, turner.animatedTransform.localEulerAngles.Y, 3);

            // Turned back to 0 before the start, so that half way to 90 reads 45. From 90 there
            // would be no turn to see.
            turner.animatedTransform.localRotation = Quaternion.Identity;
            turner.TransitionInStarting();
            turner.SetTransitionProgress(MenuRole.Child, TransitionDirection.In, 0.5f);
            Assert.Equal(45f, turner.animatedTransform.localEulerAngles.Y, 2);
            turner.SetTransitionProgress(MenuRole.Child, TransitionDirection.Out, 1f);
            Assert.Equal(45f, turner.animatedTransform.localEulerAngles.Y, 2);
        }

        /// <summary>
        /// A single point leaves nothing to blend between, so the value holds whatever the aspect
        /// of the test's screen.
        /// </summary>
        private static AspectDependentVector3 Everywhere(Vector3 value) => new()
        {
            points = new[] { new AspectDependentVector3Point { output = value } },
        };

        private static SimpleOrthoCameraConfigurator Pose(string name, Vector3 position, Vector3 rotation, float size)
        {
            var pose = new SceneObject(name).AddComponent<SimpleOrthoCameraConfigurator>();
            pose.position = position;
            pose.rotation = rotation;
            pose.orthoSize = new AspectDependentFloat { points = new[] { new AspectDependentFloatPoint { output = size } } };
            return pose;
        }

        /// <summary>
        /// The camera and its transform are separate fields, and both must belong to the same
        /// camera, since size and position are set through different ones.
        /// </summary>
        private static OrthoCameraInWorldTransition CameraTo(Camera cam, OrthoCameraConfigurator pose)
        {
            var transition = Element<OrthoCameraInWorldTransition>("To " + pose.name);
            transition.cam = cam;
            transition.camTransform = cam.transform;
            transition.orthoCameraConfigurator = pose;
            return transition;
        }
    }
}
