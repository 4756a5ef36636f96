/*
 * Links a dice collection to its entity: Start begins a roll, and the collection's events write
 * the rolling flag and the total back.
 */
using Ecs.Weaver;

namespace Torvane.Widgets;

/// <summary>Rolls the dice when Start is set. Bool tells whether they are rolling and Int their last total.</summary>
public class DiceControllerWidget : AWidget, IOnStartWeaverChangeEventListener
{
    [LayoutField] private DiceCollection _collection = null!;

    public DiceCollection Collection => _collection;

    public override EUiType Type => EUiType.Element;

    public override WeaverEntity Build(WeaverContext context, WeaverEntity parent)
    {
        var entity = base.Build(context, parent);
        // Stays at -1 until a first roll has ended.
        entity.AddInt(-1);
        entity.AddOnBoolSubscribers([]);
        _collection.RollBegan += () => entity.ReplaceBool(_collection.IsRolling);
        _collection.RollEnded += () =>
        {
            // Written before the total, so that code reacting to Int finds the flag already up to
            // date.
            entity.ReplaceBool(_collection.IsRolling);
            entity.ReplaceInt(_collection.Total);
        };
        return entity;
    }

    public void OnChangeStart(WeaverEntity entity)
    {
        entity.IsStart = false;
        _collection.Roll();
    }
}
