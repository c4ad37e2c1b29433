/*
 * Exercises a pool that prepares copies of a template, lends them out under an owner id and takes
 * them back by owner or all at once. Pool() builds each pool from a template making Stone objects,
 * and the tests then read the pool's counters and lists directly. Growth, order of reuse,
 * restoring of copies and late initialization each have a test, and the last one covers a set that
 * picks the pool by template.
 */
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Performance.Pools;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Performance
{
    public sealed class ObjectPoolTests
    {
        private const int Owner = 7;

        /// <summary>
        /// Capacity 3 and four requests make one extra copy, so the excess is 1. Once all four are
        /// back, four more requests are met from stock and the excess stays 1.
        /// </summary>
        [Fact]
        public void A_dry_pool_grows_by_one_copy_counts_it_and_never_shrinks()
        {
            using var world = new TestWorld();
            var pool = Pool("Stones", capacity: 3);
            Assert.Equal(3, pool.availableObjects.Count);

            // ToList runs the four requests once; left lazy, each assertion that enumerates the
            // sequence would take further copies.
            var taken = Enumerable.Range(0, 4).Select(_ => pool.Get(Owner, null)).ToList();
            Assert.True(pool.capacityJustExceeded);
            Assert.Equal(1, pool.capacityExcess);
            Assert.Equal(4, pool.provided);
            Assert.All(taken, copy => Assert.True(copy.activeSelf));
            Assert.Equal(4, taken.Distinct().Count());

            // The exceeded flag lasts only until a frame has run, whereas capacityExcess keeps its
            // count.
            world.Step();
            Assert.False(pool.capacityJustExceeded);
            pool.RecycleForOwner(Owner);
            Assert.Equal(4, pool.availableObjects.Count);
            Assert.Equal(4, pool.returned);

            for (int i = 0; i < 4; i++)
            {
                pool.Get(Owner, null);
            }

            Assert.Equal(1, pool.capacityExcess);
            Assert.Equal(4, pool.transform.childCount);
        }

        /// <summary>
        /// Reuse works as a stack, across owners too: a went back before b, so b comes out first.
        /// The key check shows that owners 1 and 2 leave no entry behind once their copies are
        /// returned.
        /// </summary>
        [Fact]
        public void The_last_copy_handed_back_is_the_first_handed_out_again()
        {
            using var world = new TestWorld();
            var pool = Pool("Stones", capacity: 2);
            var a = pool.Get(1, null);
            var b = pool.Get(2, null);

            pool.RecycleAll();
            Assert.Same(b, pool.Get(3, null));
            Assert.Same(a, pool.Get(3, null));
            Assert.Equal(new[] { 3 }, pool.activeObjectsPerOwnerId.Keys);
        }

        [Fact]
        public void A_handed_back_copy_lies_inactive_under_its_pool_where_it_was_made()
        {
            using var world = new TestWorld();
            var pool = Pool("Stones", capacity: 1);
            var copy = pool.Get(Owner, "blue");
            Assert.Equal("blue", copy.GetComponent<Stone>()!.lastCustomization);
            // The copy is moved, reparented and scaled so that each value the pool must restore
            // differs from its initial one.
            var elsewhere = new SceneObject("Board");
            copy.transform.SetParent(elsewhere.transform, false);
            copy.transform.localPosition = new Vector3(9f, 9f, 9f);
            copy.transform.localScale = new Vector3(3f, 3f, 3f);

            pool.RecycleForOwner(Owner);

            Assert.False(copy.activeSelf);
            Assert.Same(pool.transform, copy.transform.parent);
            Assert.Equal(Stone.Placement, copy.transform.localPosition);
            Assert.Equal(Vector3.One, copy.transform.localScale);
        }

        [Fact]
        public void Initializing_again_makes_nothing_and_an_owner_that_took_nothing_changes_nothing()
        {
            using var world = new TestWorld();
            var pool = Pool("Stones", capacity: 2, initializeOnAwake: false);
            Assert.False(pool.IsInitialized());

            // Recycling initializes a pool that was not yet ready, even for an owner holding
            // nothing. The explicit Initialize after it must add no copies, so the count stays 2,
            // and returned stays 0.
            pool.RecycleForOwner(Owner);
            Assert.True(pool.IsInitialized());
            pool.Initialize();
            Assert.Equal(2, pool.availableObjects.Count);
            Assert.Equal(2, pool.transform.childCount);
            Assert.Equal(0, pool.returned);
        }

        [Fact]
        public void A_set_hands_out_by_template_and_names_the_first_pool_left_uninitialized()
        {
            using var world = new TestWorld();
            var stones = Pool("Stones", capacity: 1);
            var leaves = Pool("Leaves", capacity: 1, initializeOnAwake: false);
            var moss = Pool("Moss", capacity: 1, initializeOnAwake: false);
            var set = new SceneObject("Pools").AddComponent<ObjectPoolSet>();
            // Array order matters: Leaves and Moss are both uninitialized, and the error names
            // Leaves because it comes first.
            set.pools = new[] { stones, leaves, moss };

            Assert.Equal(
                "All object pools should have been initialized, but \"Leaves\" was not",
                Assert.Throws<BadConfigException>(set.VerifyAllInitialized).Message);

            // A template that no pool holds yields null and takes nothing from stock;
            // NoObjectPools gives null even for a pooled template.
            var unknown = new Template("Unpooled", () => new SceneObject("Unpooled"));
            Assert.Null(set.GetIfPooled(unknown, Owner, null));
            Assert.Single(stones.availableObjects);
            Assert.NotNull(set.GetIfPooled(stones.template, Owner, null));
            Assert.Null(NoObjectPools.Instance.GetIfPooled(stones.template, Owner, null));

            // The set passes the call to its pools, which initializes Leaves and Moss on the way,
            // so the check that threw above now passes.
            set.RecycleForOwner(Owner);
            Assert.Single(stones.availableObjects);
            set.VerifyAllInitialized();
        }

        private static ObjectPool Pool(string name, int capacity, bool initializeOnAwake = true)
        {
            var holder = new SceneObject(name);
            // Capacity, template and the awake flag must be set while the holder is inactive,
            // because activation may fill the pool at once.
            holder.SetActive(false);
            var pool = holder.AddComponent<ObjectPool>();
            pool.template = new Template(name + " template", () =>
            {
                var stone = new SceneObject("Stone");
                stone.transform.localPosition = Stone.Placement;
                stone.AddComponent<Stone>();
                return stone;
            });
            pool.capacity = capacity;
            pool.initializeOnAwake = initializeOnAwake;
            holder.SetActive(true);
            return pool;
        }

        private sealed class Stone : PooledObject
        {
            /// <summary>
            /// Not zero on any axis, so a copy put back at its template's position can be told from
            /// one merely reset to the origin.
            /// </summary>
            public static readonly Vector3 Placement = new(1f, 2f, 3f);

            public object? lastCustomization;

            /// <summary>
            /// Keeps the argument so a test can see that Get passed its customization on.
            /// </summary>
            public override void Reuse(object? customization) => lastCustomization = customization;
        }
    }
}
