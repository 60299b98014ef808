namespace Wishnook.Playtest.Shots;

static class WindowStudio
{
    const float PopSeconds = 0.4f;

    static readonly (string Name, Vector2 Pixels)[] shapes = [("4x3", new(1024, 768)), ("16x9", new(1280, 720)), ("21x9", new(1680, 720))];

    /// <summary>
    /// Reports any text that does not fit, in each language and shape, and pictures them as "name-ru-4x3". A run of every set
    /// saves only one shape for each language, to stay short.
    /// </summary>
    /// <param name="reopen">For a window that writes texts as it opens; called in each language.</param>
    public static void CaptureWindow(this Studio studio, HeadlessHost host, string name, Action? reopen = null)
    {
        var (language, pixels) = (Translations.CurrentLanguage, Screen.Pixels);
        host.StepSeconds(PopSeconds);
        foreach (var (index, other) in Translations.Languages.Index())
        {
            Translations.CurrentLanguage = other.Name;
            reopen?.Invoke();
            host.StepSeconds(reopen is null ? 0 : PopSeconds);
            foreach (var shape in shapes)
            {
                Screen.Pixels = shape.Pixels;
                host.Step(2);
                var everyRunTakesIt = shape == shapes[(index + 1) % shapes.Length];
                if (!studio.TakesEverySet || everyRunTakesIt)
                    studio.Capture($"{name}-{other.Code}-{shape.Name}", held: everyRunTakesIt);
                foreach (var label in Widgets.CutOffLabels())
                    studio.Fault($"{name}, {other.Code}, {shape.Name}: \"{label.Text}\" does not fit {label.Entity.Path}");
            }
            foreach (var label in Widgets.UntranslatedLabels())
                studio.Fault($"{name}, {other.Code}: \"{label.Text}\" is untranslated in {label.Entity.Path}");
        }

        (Translations.CurrentLanguage, Screen.Pixels) = (language, pixels);
        host.Step();
    }
}
