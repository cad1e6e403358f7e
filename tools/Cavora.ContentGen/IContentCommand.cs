namespace Cavora.ContentGen;

/// <summary>One subcommand of the content generator, run as <c>dotnet run --project tools/Cavora.ContentGen -- NAME</c>.</summary>
internal interface IContentCommand
{
    string Name { get; }

    /// <summary>One line for the usage text.</summary>
    string Summary { get; }

    /// <summary>Runs with the arguments that follow the command's name; returns the process exit code.</summary>
    int Run(ContentContext context, IReadOnlyList<string> args);
}
