namespace Mobbit.Engine.Core;

/// <summary>Looks texts up by key in the current language.</summary>
public interface ILocalizer
{
    /// <summary>"zh" or "en".</summary>
    string language { get; }

    bool Has(string key);

    /// <summary>The text of the key; the key itself when it is missing.</summary>
    string Get(string key);
}
