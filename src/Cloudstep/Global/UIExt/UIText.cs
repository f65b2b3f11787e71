using System.Text;

namespace Cloudstep;

/// <summary>Types its text into the label on its object, one character at a time, in game time.</summary>
[Authored]
public sealed class UIText : UIView
{
    /// <summary>Types the text letter by letter; otherwise it is all there at once.</summary>
    public bool isTyping = true;

    /// <summary>Seconds of game time from one letter to the next.</summary>
    public float typingSpace = 0.1f;

    /// <summary>Breaks the line after every <see cref="maxCharsPerLine"/> characters, also in mid-word.</summary>
    public bool needAddLine = true;

    /// <summary>Letters a line, where it breaks the lines itself.</summary>
    public int maxCharsPerLine = 6;

    private Label? _inner;
    private bool _isFinished;
    private string _text = "";
    private string _currentText = "";
    private string _fullText = "";

    public Action? OnTextChanged { get; set; }
    public Action? OnTypingFinished { get; set; }

    /// <summary>The typing was cut short.</summary>
    public Action? OnTypingStop { get; set; }

    public Label Inner => _inner ??= Object.Get<Label>();
    public bool IsFinished => _isFinished;

    /// <summary>Setting it starts the typing afresh; on a hidden label the whole text is there at once.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            if (!_isFinished)
                Stop();
            Play();
        }
    }

    public static string AddLineBreaks(string text, int charsPerLine)
    {
        var broken = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            broken.Append(text[i]);
            if ((i + 1) % Math.Max(charsPerLine, 1) == 0)
                broken.Append('\n');
        }

        return broken.ToString();
    }

    public void Stop()
    {
        _isFinished = true;
        StopRoutines();
        OnTypingStop?.Invoke();
    }

    /// <summary>Shows the whole text now, as if it had been typed to its end.</summary>
    public void SkipTyping()
    {
        StopRoutines();
        _currentText = _fullText;
        Write(_currentText);
        Finish();
    }

    private void Play()
    {
        _currentText = "";
        _fullText = needAddLine ? AddLineBreaks(_text, maxCharsPerLine) : _text;
        if (isTyping && Object.IsActiveInScene)
            StartRoutine(Type(_fullText));
        else
            Write(_fullText);
    }

    private IEnumerator<Pause> Type(string text)
    {
        _isFinished = false;
        foreach (var unit in text)
        {
            _currentText += unit;
            Write(_currentText);
            yield return Pause.For(typingSpace);
        }

        Finish();
    }

    private void Finish()
    {
        _isFinished = true;
        OnTypingFinished?.Invoke();
    }

    private void Write(string text)
    {
        Inner.Text = text;
        OnTextChanged?.Invoke();
    }
}
