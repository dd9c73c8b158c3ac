using System.Text;
using System.Text.Json;

namespace SixSeats.Desktop;

/// <summary>
/// Walks settings.json token by token, and keeps the path to the entry that it is reading, so that an error can name
/// it. Every mistake is a <see cref="JsonException"/> with the line where it lies, text that is not UTF-8 or that
/// holds half of a surrogate pair among them.
/// </summary>
internal ref struct SettingsReader(byte[] json)
{
    private readonly List<string> path = [];
    private Utf8JsonReader reader = new(json);

    /// <summary>Reads what an entry was set to, on the entry's token, into the settings.</summary>
    public delegate void Entry<in T>(ref SettingsReader reader, T settings);

    /// <summary>The entry being read when reading stopped, such as "Links.StorePage"; empty at the top.</summary>
    public readonly string Path => string.Join('.', path);

    /// <summary>The line, counted from 1, of the token being read.</summary>
    public readonly int Line => json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;

    /// <summary>Reads the whole text as one object of the given entries, and makes sure nothing follows it.</summary>
    public T Whole<T>(IReadOnlyDictionary<string, Entry<T>> entries)
        where T : new()
    {
        reader.Read();
        var whole = Object(entries);
        return reader.Read() ? throw Malformed() : whole;
    }

    /// <summary>An object of the given entries, each one optional. Entries that it leaves out keep their defaults.</summary>
    public T Object<T>(IReadOnlyDictionary<string, Entry<T>> entries)
        where T : new()
    {
        Expect(JsonTokenType.StartObject);
        var settings = new T();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            path.Add(Decoded());
            var entry = entries.GetValueOrDefault(path[^1]) ?? throw Malformed();
            reader.Read();
            entry(ref this, settings);
            path.RemoveAt(path.Count - 1);
        }

        return settings;
    }

    public readonly bool Flag() => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Malformed(),
    };

    public readonly string Text()
    {
        Expect(JsonTokenType.String);
        return Decoded();
    }

    public IReadOnlyList<string> Texts()
    {
        Expect(JsonTokenType.StartArray);
        var texts = new List<string>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            texts.Add(Text());
        }

        return texts;
    }

    /// <summary>One of the enumeration's values, by its name in any case or by its number.</summary>
    public readonly T Choice<T>()
        where T : struct, Enum
    {
        var given = reader.TokenType switch
        {
            JsonTokenType.String => Decoded(),
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
            _ => null,
        };
        return Enum.TryParse(given, ignoreCase: true, out T choice) && Enum.IsDefined(choice) ? choice : throw Malformed();
    }

    private readonly void Expect(JsonTokenType token)
    {
        if (reader.TokenType != token)
        {
            throw Malformed();
        }
    }

    /// <summary>
    /// The text of a string or a name. The reader takes in any bytes between quotes and any escape of four digits, and
    /// finds out only here, with <see cref="InvalidOperationException"/>, when they make no text. A name that makes none
    /// is named as it is written, so that it can be found.
    /// </summary>
    private readonly string Decoded()
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            if (reader.TokenType == JsonTokenType.PropertyName)
            {
                path.Add(Encoding.UTF8.GetString(reader.ValueSpan));
            }

            throw Malformed();
        }
    }

    private readonly JsonException Malformed() => new(null, Path, Line - 1, null);
}
