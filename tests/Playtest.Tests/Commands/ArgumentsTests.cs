/*
 * Runs the Playtest program inside the test process and checks how it answers a command line. Run
 * hands over the words, catches both console streams and returns them with the exit code: 2 with
 * the refusal among the errors, 0 with the help on the output.
 */
using Wishnook.Playtest.Soak;

namespace Wishnook.Playtest.Tests.Commands;

/// <summary>Playtest as CI calls it: a word it does not take must stop it before anything is played.</summary>
public sealed class ArgumentsTests
{
    // Each would run for a moment only, were the word ignored: no window of that name exists, so nothing is visited.
    [Theory]
    [InlineData("windows --only nothing --sead 5", "There is no option --sead.")]
    [InlineData("windows --only nothing --only settings", "--only is given twice.")]
    [InlineData("windows --only", "--only needs a value.")]
    [InlineData("windows --only --seed", "--only needs a value.")]
    [InlineData("windows --only nothing stray", "\"stray\" is not an option's value")]
    [InlineData("shots", "Name a folder.")]
    [InlineData("shots pictures --approve --approve", "--approve is given twice.")]
    [InlineData("shots pictures --approve hud stray", "\"stray\" is not an option's value")]
    public void A_word_that_the_command_does_not_take_is_refused_by_name_with_its_usage(string line, string refusal)
    {
        var (code, output, errors) = Run(line);

        Assert.Equal(2, code);
        Assert.Contains(refusal, errors, StringComparison.Ordinal);
        // The usage has to be that of the command named by the line's first word, so "windows
        // --only" must bring "Usage: windows ".
        Assert.Contains($"Usage: {line.Split(' ')[0]} ", errors, StringComparison.Ordinal);
        Assert.Empty(output);
    }

    [Fact]
    public void Help_prints_the_usage_of_the_command_and_plays_nothing()
    {
        var (code, output, _) = Run("play --help");

        Assert.Equal(0, code);
        Assert.StartsWith("Usage: play --until first-pet|", output, StringComparison.Ordinal);
        Assert.Contains("[--seed N]", output, StringComparison.Ordinal);
    }

    static (int Code, string Output, string Errors) Run(string line)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
#pragma warning disable RS0030 // Console: Playtest reports on the console, where CI reads it
        // The console's writers belong to the whole process, so they are kept here and put back in
        // the finally block, even when the program throws.
        var (wereOut, wereErrors) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
#pragma warning restore RS0030
        try
        {
            // PetWatch only serves to find the assembly. The words are wrapped in a second array
            // because Invoke takes a list of arguments, of which the entry point's string array is
            // one. The cast needs an entry point that returns an int. Splitting is at each single
            // space, so a value cannot contain one.
            var code = (int)typeof(PetWatch).Assembly.EntryPoint!.Invoke(null, [line.Split(' ')])!;
            return (code, output.ToString(), errors.ToString());
        }
        finally
        {
#pragma warning disable RS0030 // Console: Playtest reports on the console, where CI reads it
            Console.SetOut(wereOut);
            Console.SetError(wereErrors);
#pragma warning restore RS0030
        }
    }
}
