using Databases;
using Torvane.Widgets;
using Torvane.Windows;

namespace Ecs.Weaver;

/// <summary>
/// The mechanism of every pool: the elements of one template, made on demand and queued, unnamed and unparented,
/// between uses. The template starts loading at once.
/// </summary>
public sealed class ElementStock(string key, IPrefabsDatabase database, ICanvasParent canvas, WeaverContext weaver)
{
    private readonly Task<ITemplate> _template = Runtime.Current.Assets.LoadAsync<ITemplate>(database.Has(key) ? database.Get(key) : key);
    private readonly Queue<WeaverEntity> _queue = new();

    /// <summary>Hands out the oldest queued element at once, or a new one when the template has loaded.</summary>
    /// <param name="name">The element's whole dotted name.</param>
    public async Task<WeaverEntity> Get(WeaverEntity parent, string name, Transform container)
    {
        if (!_queue.TryDequeue(out var element))
        {
            element = Create(await _template, parent, container);
            element.ReplaceName(name);
            return element;
        }

        element.AddName(name);
        element.AddParent(parent.Id);
        element.RectTransform.Value.SetParent(container);
        return element;
    }

    /// <summary>Takes an element back and moves it out of sight.</summary>
    public void Return(WeaverEntity element)
    {
        Enqueue(element);
        element.RectTransform.Value.SetParent(canvas.DisabledCanvas);
    }

    /// <summary>Takes an element back and leaves its scene object where it is.</summary>
    public void Enqueue(WeaverEntity element)
    {
        element.RemoveName();
        element.RemoveParent();
        if (element.HasClickedChangeEventListener)
            element.ClickedChangeEventListener.Values.Clear();
        _queue.Enqueue(element);
    }

    /// <summary>Makes elements ahead of need, out of sight, and queues each once it is prepared.</summary>
    public async Task Fill(int count, WeaverEntity temporaryParent, Action<WeaverEntity> prepare)
    {
        var template = await _template;
        for (var i = 0; i < count; i++)
        {
            var element = Create(template, temporaryParent, canvas.DisabledCanvas);
            prepare(element);
            Enqueue(element);
        }
    }

    private WeaverEntity Create(ITemplate template, WeaverEntity parent, Transform container) =>
        template.Instantiate(container).Get<AWidget>().Build(weaver, parent);
}
