namespace Hollowmerrow.Gameplay.Core;

public sealed partial class PlayerSaves
{
    /// <summary>One entry of the store: a key and its value, a 32-bit int, a 32-bit float or a text.</summary>
    public sealed class SettingAttribute : IEquatable<SettingAttribute>
    {
        public readonly string key;
        public readonly object value;

        public SettingAttribute(string key, object value)
        {
            ArgumentNullException.ThrowIfNull(key);
            if (!IsStorable(value))
                throw new ArgumentException($"A setting holds an int, a float or a text, not {value?.GetType().Name ?? "null"}.", nameof(value));
            this.key = key;
            this.value = value;
        }

        /// <summary>Whether a value is one of the three kinds the save file carries.</summary>
        public static bool IsStorable(object? value) => value is int or float or string;

        // Entries are the same setting when their keys are the same text; equal hashes alone prove nothing.
        public bool Equals(SettingAttribute? other) => other is not null && string.Equals(key, other.key, StringComparison.Ordinal);

        public override bool Equals(object? obj) => obj is SettingAttribute other && Equals(other);

        public override int GetHashCode() => key.GetHashCode(StringComparison.Ordinal);

        public override string ToString() => key;
    }
}
