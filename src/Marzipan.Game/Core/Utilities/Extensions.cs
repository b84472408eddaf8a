/*
 * Tests sequences for null or emptiness, and a false answer also tells the compiler that the
 * source is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marzipan.Game;

/// <summary>Questions about sequences that may be missing.</summary>
public static class Extensions
{
    public static bool isNullOrDefault<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source is null;

    public static bool isEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source is null || !source.Any();
}
