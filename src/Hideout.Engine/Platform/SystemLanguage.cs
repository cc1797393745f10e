/*
 * Names the machine's language for IAppInfo; an unset value reads as Unknown.
 */
namespace Hideout.Engine;

public enum SystemLanguage
{
    Unknown, English, Korean, Japanese, ChineseSimplified, ChineseTraditional,
    German, French, Spanish, Portuguese, Italian, Russian,
}
