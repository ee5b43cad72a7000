using System.ComponentModel.DataAnnotations;

namespace Velvora.Mirvex.Configuration;

/// <summary>Marks a text key that must hold a time of the day, as <see cref="DayTime"/> reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DayTimeAttribute : ValidationAttribute
{
    public override bool IsValid(object? value) => value is string text && DayTime.TryParse(text, out _);
}
