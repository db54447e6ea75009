namespace Quaverly.LocalServer.Protocol;

/// <summary>Makes a method of a <see cref="PathFamily"/> the answer to a path, given without a leading slash.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ApiPathAttribute(string path, Credential credential = Credential.Token) : Attribute
{
    public string Path => path;
    public Credential Credential => credential;
}

/// <summary>How a call says who is calling.</summary>
internal enum Credential
{
    /// <summary>The login token, in the header.</summary>
    Token,

    /// <summary>The login token, as a form field.</summary>
    TokenField,

    /// <summary>The day token, in the login token's header.</summary>
    DayToken,

    /// <summary>The path finds out for itself.</summary>
    None,
}
