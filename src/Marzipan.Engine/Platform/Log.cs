namespace Marzipan.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>A world's log. Whoever runs the world decides where the entries go; any thread may write.</summary>
public sealed class Log(Action<LogEntry>? sink = null)
{
    /// <summary>Switches information on and off. Warnings and errors are always written.</summary>
    public bool Enabled { get; set; } = true;

    public void Info(string text)
    {
        if (Enabled) sink?.Invoke(new(LogLevel.Info, text));
    }

    public void Warning(string text) => sink?.Invoke(new(LogLevel.Warning, text));

    public void Error(string text) => sink?.Invoke(new(LogLevel.Error, text));

    /// <summary>Reports an exception that was kept from ending the frame.</summary>
    public void Fault(Node? node, Exception exception) => Error($"{node?.Path ?? "(world)"}: {exception}");
}
