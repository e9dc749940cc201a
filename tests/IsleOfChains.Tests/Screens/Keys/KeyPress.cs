using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>Presses keys named as a script names them ("down", "pagedown", "f1", a letter or digit), one frame apart.</summary>
internal static class KeyPress
{
    public static void Keys(SceneHost host, string keys)
    {
        foreach (var k in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (k.Length == 1)
            {
                host.Shortcut(k[0]);
            }
            else
            {
                host.Key(k switch
                {
                    "f1" => NavKey.Help,
                    "esc" => NavKey.Escape,
                    _ => Enum.Parse<NavKey>(k, ignoreCase: true),
                });
            }
            host.Frame(1f / 60);
        }
    }
}
