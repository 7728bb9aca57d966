namespace Vorlik.Game.Localization;

/// <summary>
/// The words that a line never splits. Chinese may break between any two characters and Japanese after any phrase, so
/// the names of the cast, and the everyday words that a short line would tear, are listed here.
/// </summary>
static class WholeWords
{
    // The keys of the cast's names: the partners, the gang, the informant and the bestiary's cards.
    static readonly string[] NamePrefixes = ["Partners.", "Enemy.", "Informator.Marry", "Bestiary.Name."];

    static string[] Everyday(string code) => code switch
    {
        "zh" =>
        [
            "桃子", "生日", "贺卡", "告诉", "爆炸", "怀疑", "脑子", "是否", "继续", "繼續", "博物馆", "局长", "线人",
            "警察", "证据", "出口", "汉堡", "墨镜", "金币", "关卡", "游戏", "咖啡", "赌场", "地图", "商店", "奖励",
            "广告", "视频", "隐私", "个性化", "什么", "我们", "你们", "他们", "没有", "知道", "可以", "怎么", "这里",
        ],
        "ja" => ["飲み放題", "気に入"],
        _ => [],
    };

    /// <param name="code">Such as "zh".</param>
    public static IEnumerable<string> Of(string code)
    {
        if (Enum.GetValues<Language>().Where(language => language.Code == code).ToList() is not [var language])
            return [];
        var names = Localizator.TextsOf(language)
            .Where(entry => NamePrefixes.Any(prefix => entry.Key.StartsWith(prefix, StringComparison.Ordinal)))
            .Where(entry => !IsNoName(entry.Key))
            .Select(entry => entry.Value.Replace("\u2060", "", StringComparison.Ordinal).Trim());
        return names.Concat(Everyday(code));
    }

    // The partners' lines and the locked partner's card share their prefix with the names.
    static bool IsNoName(string key) => key.Contains(".Dialog.", StringComparison.Ordinal) || key == "Partners.Secret";
}
