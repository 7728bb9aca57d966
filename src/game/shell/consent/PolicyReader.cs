using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Vorlik.Services.Remote;

namespace Vorlik.Game.Shell;

/// <summary>How the consent window and the viewer come by the policy: the remote text, else the built-in one.</summary>
public abstract class PolicyReader : Component
{
    // The text is drawn as one picture, which a flood of line breaks would make too large to hold.
    const int MostLines = 500;

    /// <summary>Holds the built-in policy to begin with.</summary>
    public required Label PolicyText { get; init; }

    /// <summary>The status line.</summary>
    public required Label PolicyEnterText { get; init; }

    protected IRemote _remote { get; set; } = null!;
    protected bool _isPoliticsLoaded { get; private set; }
    protected bool _isPoliticsLoading { get; private set; }

    /// <summary>What the status line says until the policy is there.</summary>
    protected string WaitingKey => _isPoliticsLoading ? "PrivacyPolicy.Loading" : "PrivacyPolicy.LostIntenetConnection";

    public void Init()
    {
        _isPoliticsLoading = true;
        SetInterfaceToCurrentState();
        LoadPolicyText();
    }

    public void CheckConnection()
    {
        if (!_isPoliticsLoaded)
            Init();
    }

    public abstract void SetInterfaceToCurrentState();

    /// <summary>Gives a text the font of the language that its window follows.</summary>
    protected abstract void ApplyFont(Label text);

    /// <summary>
    /// The body takes the letter forms of its window's language and keeps the regular weight that it was built
    /// with, in which its headings stand out in bold.
    /// </summary>
    void ApplyBodyFont()
    {
        Font weight = PolicyText.Font;
        ApplyFont(PolicyText);
        PolicyText.Font = weight;
    }

    public virtual void LoadPolicyText() => StartRoutine(Load());

    public void FetchPolicyText()
    {
        string text = _remote.GetPrivacyText();
        if (text is "" or Remote.BuiltInPolicy)
            return;
        try
        {
            // The round trip mends an escape that stands for half a character.
            text = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(Regex.Unescape(text)));
            if (text.Count('\n') <= MostLines)
                PolicyText.Text = text;
        }
        catch (ArgumentException fault)
        {
            Log.LogWarning("The remote policy cannot be read: {Reason}", fault.Message);
        }
    }

    IEnumerator<Wait> Load()
    {
        yield return Wait.NextFrame;
        ApplyBodyFont();
        (_isPoliticsLoaded, _isPoliticsLoading) = (true, false);

        // Before it is shown, which is when the scroll view is fitted to it.
        FetchPolicyText();
        SetInterfaceToCurrentState();
    }
}
