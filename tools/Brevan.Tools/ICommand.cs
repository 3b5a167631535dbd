namespace Brevan.Tools;

/// <summary>One command of the tool. Every class that implements this is offered under its name.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>The options and one sentence, for the list of commands.</summary>
    string Usage { get; }

    /// <returns>False when the command found a fault.</returns>
    bool Run(Arguments arguments);
}
