namespace Hideout.Game;

/// <summary>Rolls a counter's text from one value to another over <see cref="DurinTime"/> seconds.</summary>
public sealed class RollingNumber : Component
{
    internal Text? m_numberText;
    internal float m_During = 1f;
    internal float m_currentValue;
    internal float m_nextValue;
    internal bool isRolling;
    Routine? rolling;
    int written;
    string? writtenText;

    public float DurinTime => m_During;
    public bool IsRolling => isRolling;

    public void PlayToTime(float current, float next)
    {
        m_currentValue = current;
        m_nextValue = next;
        if (rolling is { } running) StopCoroutine(running);
        rolling = StartCoroutine(Rolling());
    }

    IEnumerator<Wait> Rolling()
    {
        isRolling = true;
        var distance = Abs(m_currentValue - m_nextValue);
        var remain = m_During;
        var shown = m_currentValue;
        while (true)
        {
            var dt = Time.deltaTime;
            var step = m_During > 0f ? distance * dt / m_During : distance;
            if (shown != m_nextValue) shown = GetMovedValue(shown, m_nextValue, step);
            Write(shown);
            if (remain < 0f)
            {
                Write(m_nextValue);
                break;
            }
            remain -= dt;
            yield return Wait.NextFrame;
        }
        isRolling = false;
    }

    /// <summary>Writes the value cut to an integer; the text is only rebuilt when that integer changes.</summary>
    void Write(float value)
    {
        var whole = (int)value;
        // Another writer (the gold refresh) may have changed the text since; then it is written again.
        if (m_numberText == null || (whole == written && ReferenceEquals(m_numberText.text, writtenText))) return;
        written = whole;
        writtenText = m_numberText.text = GameNumbers.Grouped(whole);
    }

    public static float GetMovedValue(float start, float end, float distance) => Mathf.MoveTowards(start, end, distance);

    public static float Abs(float value) => MathF.Abs(value);
}
