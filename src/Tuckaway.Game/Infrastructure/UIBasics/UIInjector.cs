namespace Tuckaway.Game.Infrastructure.UIBasics;

/// <summary>The live UI elements, by the class under which they registered, oldest first.</summary>
public sealed class UIInjector
{
    // The arrays are replaced on every change, so a caller may walk one while elements come and go.
    private readonly Dictionary<Type, IUiElement[]> injectedUis = [];

    public void RegisterUI<T>(T ui)
        where T : class, IUiElement
    {
        if (!Contains(ui))
        {
            injectedUis[typeof(T)] = [.. GetUIs(typeof(T)) ?? [], ui];
        }
    }

    /// <summary>Registers a component until it is destroyed. Asking again changes nothing.</summary>
    public void RegisterWhileAlive<T>(T ui)
        where T : Component, IUiElement
    {
        if (!Contains(ui))
        {
            RegisterUI(ui);
            ui.Lifetime.Register(() => UnregisterUI(ui));
        }
    }

    public void UnregisterUI<T>(T ui)
        where T : class, IUiElement
    {
        if (injectedUis.Remove(typeof(T), out var uis) && Array.FindAll(uis, other => other != ui) is [_, ..] rest)
        {
            injectedUis[typeof(T)] = rest;
        }
    }

    public bool HasUI<T>()
        where T : class, IUiElement => injectedUis.ContainsKey(typeof(T));

    public IReadOnlyList<T>? GetUIs<T>()
        where T : class, IUiElement => GetUIs(typeof(T))?.Cast<T>().ToArray();

    public IReadOnlyList<IUiElement>? GetUIs(Type type) => injectedUis.GetValueOrDefault(type);

    public T? GetFirstUI<T>()
        where T : class, IUiElement => (T?)GetUIs(typeof(T))?[0];

    private bool Contains<T>(T ui)
        where T : class, IUiElement => GetUIs(typeof(T))?.Contains(ui) == true;
}
