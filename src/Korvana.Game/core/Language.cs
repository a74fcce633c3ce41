namespace Korvana.Game.Core;

/// <summary>The stored choice between the two wordings of tips and story texts.</summary>
public sealed class Language
{
    private const string Key = "language";

    private readonly Preferences preferences;

    public Language(Preferences preferences)
    {
        this.preferences = preferences;
        if (!preferences.Has(Key))
        {
            preferences.Set(Key, 1);
        }
    }

    /// <summary>1 or 2.</summary>
    public int language => preferences.Get(Key) == 1 ? 1 : 2;

    /// <summary>Stores the entry chosen in the language list; any but the first two changes nothing.</summary>
    public void Linguagem(int entry)
    {
        if (entry is 0 or 1)
        {
            preferences.Set(Key, entry + 1);
        }
    }

    public T Pick<T>(T first, T second) => language == 1 ? first : second;
}
