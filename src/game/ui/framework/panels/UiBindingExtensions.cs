namespace Torvane.Windows;

/// <summary>Binds panel builders together with their templates.</summary>
public static class UiBindingExtensions
{
    /// <summary>Binds a builder that loads its own view from the template of this key.</summary>
    public static void BindUiViewReference<TController>(this Container container, AssetReference view) where TController : APanelBuilder =>
        container.Bind<TController>().WithArguments(view);

    /// <summary>Binds a builder, and a hidden view of its own that it can take in its constructor.</summary>
    public static void BindUiView<TBuilder, TView>(this Container container, ITemplate template, Func<Container, Transform>? parent = null)
        where TBuilder : class where TView : class
    {
        container.Bind<TBuilder>();
        container.Bind(scope =>
        {
            var view = template.Instantiate((parent ?? GetMainCanvas)(scope));
            view.SetActive(false);
            return view.Get<TView>();
        });
    }

    public static Transform GetMainCanvas(Container container) => container.Resolve<ICanvasParent>().Canvas;
}
