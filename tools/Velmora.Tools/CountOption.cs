/*
 * Builds integer options that fall back on a given default and refuse a number below 1 while the
 * command line is parsed.
 */
using System.CommandLine;

namespace Velmora.Tools;

/// <summary>An option that takes a whole number from 1.</summary>
static class CountOption
{
    public static Option<int> Create(string name, string helpName, string description, int usually)
    {
        var option = new Option<int>(name) { HelpName = helpName, Description = description, DefaultValueFactory = _ => usually };
        option.Validators.Add(given =>
        {
            // Only a single token that parses is judged here: "0" gets this message, while "abc"
            // is left to the library's own conversion error.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                given.AddError($"{name} must be 1 or more.");
        });
        return option;
    }
}
