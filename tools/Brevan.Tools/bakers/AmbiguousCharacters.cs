namespace Brevan.Tools;

/// <summary>Simplified characters that stand for more than one Traditional character, each followed by its forms.</summary>
/// <remarks>
/// Taken from the converter's own tables: the entries of STCharacters.ocd2 with more than one form (dumped as text with
/// <c>opencc_dict -i STCharacters.ocd2 -o STCharacters.txt -f ocd2 -t text</c>), each form mapped through TWVariants,
/// and the entries whose forms then still differ. Of those, the table keeps the characters whose forms part by meaning
/// in words that a story may coin (里 and 裡, 干 and 乾 and 幹). It leaves out those whose other form is an old variant
/// that Taiwan's standard does not use (吃 and 喫, 证 and 証), and those whose other form lives in a closed set of words
/// that the phrase table knows (了解, 秋千, 一出戏); where the phrase table reaches too far (证明了), the overrides mend
/// it. 个 stays, since the phrase table makes 一个中年人 of 箇中.
/// </remarks>
public static class AmbiguousCharacters
{
    private const string Table = """
        丑醜丑 个個箇 丰豐丰 于於于 云雲云 仿仿彷 伙夥伙 余餘余 佛佛彿 借借藉 僵僵殭
        克克剋 冲衝沖 准準准 几幾几 凶兇凶 划劃划 刮刮颳 制制製 卜卜蔔 占佔占
        卤滷鹵 卷卷捲 历歷曆 厘釐厘 发發髮 只只隻祇 台臺檯颱台 吁籲吁 吊吊弔 后後后
        周周週賙 咸鹹咸 咽咽嚥 喂喂餵 团團糰 困困睏 坛壇罈 复復複覆 奸奸姦 姜姜薑
        尝嘗嚐 尽盡儘 岳嶽岳 巨巨鉅 布布佈 席席蓆 干幹乾干 并並併 幸幸倖 征徵征
        御御禦 志志誌 念念唸 恤恤卹 恶惡噁 愈愈癒 扎扎紮 托託托 扣扣釦 折折摺
        拐拐柺 挽挽輓 据據据 搜搜蒐 摆擺襬 斗鬥斗 昆昆崑 朴樸朴 杆杆桿 杠槓杠
        松松鬆 板板闆 栗慄栗 梁梁樑 欲欲慾 汇匯彙 沈沈瀋 泛泛氾汎 注注註 涂塗涂
        游遊游 炼煉鍊 烟煙菸 熏燻熏 症症癥 签籤簽 系系係繫 背背揹 胡胡鬍衚 脏髒臟
        致致緻 舍舍捨 芸芸蕓 苏蘇甦囌 苹蘋苹 范範范 荡蕩盪 获獲穫 蒙蒙矇濛懞 蚝蠔蚝
        表表錶 谷谷穀 赞贊讚 辟闢辟 迹跡蹟 郁鬱郁 酸酸痠 采採采寀 里裡里 钟鍾鐘鈡
        铲鏟剷 链鏈鍊 面面麵 须須鬚
        """;

    public static IReadOnlyDictionary<char, string> Forms { get; } =
        Table
            .Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
            .ToDictionary(row => row[0], row => row[1..]);

    public static bool Contains(char character) => Forms.ContainsKey(character);
}
