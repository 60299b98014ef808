using Wishnook.Desktop.Hosting;

namespace Wishnook.Playtest.Tests.Hosting;

/// <summary>A language read wrongly from the system greets a new player in the wrong one.</summary>
public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", "ru")]
    [InlineData("es_ES@euro", "es")]
    [InlineData("ES", "es")]
    [InlineData("pt-BR", "pt")]
    [InlineData("C.UTF-8", "en")]
    [InlineData("POSIX", "en")]
    [InlineData("", "en")]
    [InlineData(null, "en")]
    public void The_language_is_the_part_of_the_locale_before_its_country(string? locale, string language) =>
        Assert.Equal(language, SystemLocale.LanguageOf(locale));
}
