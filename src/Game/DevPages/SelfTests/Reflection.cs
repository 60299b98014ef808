using System.Reflection;

namespace Tallowfen.DevMenu;

/// <summary>Lets the self-tests reach a window's controls by name, whatever their visibility.</summary>
public static class Reflection
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool TryGetPrivateField<T>(object owner, string name, [NotNullWhen(true)] out T? value) where T : class =>
        (value = owner.GetType().GetField(name, Members)?.GetValue(owner) as T) is not null;

    public static bool TryInvokePrivateMethod(object owner, string name)
    {
        var method = owner.GetType().GetMethod(name, Members, []);
        method?.Invoke(owner, null);
        return method is not null;
    }

    /// <summary>As with a real click, a button that cannot be used does nothing.</summary>
    public static void ClickButton(Button button) => button.Click();
}
