/*
 * Stands between the values a script can write and the types of the game. Convert fits a value to
 * a type, Format turns one into text, and Holds tests a comparison by way of Order or, for ~,
 * Number. Order and Number fall back on the text from Format, so values of different types can
 * still be compared.
 */
using System.Collections;
using System.Globalization;
using Pallowen.Engine.Ui;

namespace Pallowen.Playtest.Scripts;

/// <summary>Converts, compares and writes the values that scripts deal in.</summary>
internal static class Values
{
    /// <summary>
    /// A share of the expected value, not a fixed distance: 50 accepts 49.5 but not 52, and 0
    /// accepts only 0.
    /// </summary>
    private const double Tolerance = 0.02;

    public static readonly string[] Operators = ["==", "!=", "<", "<=", ">", ">=", "~"];

    /// <summary>
    /// Text has to be matched before IEnumerable, or it would be listed character by character.
    /// </summary>
    public static string Format(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        Label label => label.Text,
        DateTime time => time.ToString("s"),
        string text => text,
        IEnumerable items => $"[{string.Join(", ", items.Cast<object>().Select(Format))}]",
        _ => System.Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    public static object? Convert(object? value, Type type)
    {
        // A nullable type is treated as the type within it. Null passes unchanged whatever the
        // type.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (value is null || type.IsInstanceOfType(value)) return value;
        try
        {
            if (type.IsEnum) return Enum.Parse(type, Format(value));
            if (value is Label label) return Convert(label.Text, type);

            // ChangeType rounds, making 2.5 an int of 2, so a fraction meant for an int or long is
            // refused afterwards.
            object converted = System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
            if (converted is int or long && value is double number && number % 1 != 0) throw new FormatException();
            return converted is DateTime time ? DateTime.SpecifyKind(time, DateTimeKind.Local) : converted;
        }
        catch (Exception exception)
            when (exception is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            // Evaluator relies on this type of exception to pass over an overload that does not
            // fit.
            throw new LineFailed($"{Format(value)} is no {type.Name}.");
        }
    }

    public static bool Holds(object? found, string op, object? expected)
    {
        if (op == "~") return Number(found) is { } a && Number(expected) is { } b && Math.Abs(a - b) <= Tolerance * Math.Abs(b);

        // Null, as for NaN or differing text, satisfies only !=. A float is compared in float
        // precision, so 0.1f equals a script's 0.1.
        int? order = Order(found, expected);
        return op switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            _ => order >= 0,
        };
    }

    /// <summary>Below, at or above zero; null for values that differ but have no order.</summary>
    private static int? Order(object? found, object? expected) => (found, expected) switch
    {
        (Enum or DateTime, not null) => ((IComparable)found).CompareTo(Convert(expected, found.GetType())),
        (float a, double b) => float.IsNaN(a) ? null : a.CompareTo((float)b),
        (_, not string) when Number(found) is { } a && Number(expected) is { } b => double.IsNaN(a) ? null : a.CompareTo(b),
        _ => Format(found) == Format(expected) ? 0 : null,
    };

    private static double? Number(object? value) =>
        double.TryParse(Format(value), CultureInfo.InvariantCulture, out double number) ? number : null;
}
