/*
 * Checks three pools by object identity: the shared TovaPoolManager, an owned
 * TovaGenericPoolManager and a keyed IvrelSpawn. Each test returns a copy twice and then spawns
 * again, because a copy queued twice would reach two users.
 */
using Game.Framework;

namespace Game.Tests;

public sealed class PoolTests : FrameworkTest
{
    private readonly Template<Item> _template = new(() => new Node("Item").With(new Item()));

    [Fact]
    public void TheSharedPoolGrowsByThreeAndReusesItsOwnCopiesOnly()
    {
        // The parent's offset and scale would show in the copy if the position were taken as a
        // world one: x would become (1 - 5) / 2 = -2 instead of 1.
        var parent = Root.AddChild(new Node("Parent").At(5, 5).Scaled(2));
        var first = TovaPoolManager.Spawn(_template, parent, position: new(1, 2, 3)).Node;
        Assert.Equal((false, new Vector3(1, 2, 3), Vector3.One), (first.ActiveSelf, first.LocalPosition, first.LocalScale));

        TovaPoolManager.Recycle(_template.Instantiate().Node);
        TovaPoolManager.Recycle(first);
        TovaPoolManager.Recycle(first, recycleDelay: 0.1f);
        Stage.Run(0.2f);

        var next = Enumerable.Range(0, 4).Select(_ => TovaPoolManager.Spawn(_template).Node).ToList();
        // The first spawn left two of three copies waiting, so the returned one comes third. The
        // fourth spawn finds none free and adds three more, which makes six.
        Assert.Same(first, next[2]);
        Assert.Distinct(next);
        Assert.Equal(6 + 1, Root.FindAllInChildren<Item>(includeInactive: true).Count);
    }

    [Fact]
    public void AnOwnedPoolNeverHandsOneCopyToTwoUsers()
    {
        var pool = new TovaGenericPoolManager<Item>(_template, 6, Root);
        var items = Enumerable.Range(0, 7).Select(_ => pool.Spawn()).ToList();
        // Capacity counts the free copies: six at first, three added for the seventh spawn, seven
        // taken, two left.
        Assert.Equal(2, pool.Capacity);

        pool.Recycle(items[0]);
        pool.Recycle(items[0]);
        Assert.Equal(3, pool.Capacity);
    }

    [Fact]
    public void AKeyedPoolReusesACopyOnlyForItsNameAndId()
    {
        var pool = Add(new KeyedPool());
        var item = pool.GetItem(_template, "card", 1, activeState: true);
        pool.RecycleItem(item);
        pool.RecycleItem(item);

        Assert.NotSame(item, pool.GetItem(_template, "card", 2, activeState: true));
        Assert.Same(item, pool.GetItem(_template, "card", 1, activeState: true));
        Assert.NotSame(item, pool.GetItem(_template, "card", 1, activeState: true));
    }

    private sealed class KeyedPool : IvrelSpawn<Item>;

    private sealed class Item : IvrelSpawnItem
    {
        public override void InstantiateItem()
        {
        }
    }
}
