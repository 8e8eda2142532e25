using BenchmarkDotNet.Attributes;
using Tessarine.Engine.Text;

namespace Tessarine.Bench.Text;

/// <summary>Laying out a paragraph of Arabic and of Japanese, first with an empty cache and then from the cache.</summary>
[MemoryDiagnoser]
public class ShapingBench
{
    private const string Arabic =
        "اجمع ثلاثة أحجار نرد متشابهة لتصنع حجرًا أكبر. كلما طالت السلسلة زادت النقاط، واستخدم القنبلة عندما تمتلئ اللوحة. " +
        "تحصل على مكافأة يومية كل صباح، ويمكنك مشاركة نتيجتك مع أصدقائك في لوحة المتصدرين الأسبوعية.";

    private const string Japanese =
        "同じ数字のサイコロを3つ合わせると、ひとつ大きなサイコロになります。連鎖が続くほど得点が増え、" +
        "盤面がいっぱいになったら爆弾を使いましょう。毎朝デイリーボーナスがもらえ、週間ランキングで友だちと競えます。";

    private static readonly TextStyle Style = new() { FontSize = 28 };

    private FontLibrary fonts = null!;
    private TextLayoutCache cache = null!;
    private string text = string.Empty;

    /// <summary>The script of the paragraph.</summary>
    [Params("Arabic", "Japanese")]
    public string Script { get; set; } = "Arabic";

    [GlobalSetup]
    public void Setup()
    {
        fonts = new FontLibrary(Script == "Arabic" ? "AR" : "JA");
        cache = new TextLayoutCache(fonts);
        text = Script == "Arabic" ? Arabic : Japanese;
        cache.Get(text, Style, 560, 800, 2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        cache.Dispose();
        fonts.Dispose();
    }

    /// <summary>Shapes, breaks and bakes the paragraph as if shown for the first time.</summary>
    [Benchmark]
    public int Cold()
    {
        cache.Clear();
        return cache.Get(text, Style, 560, 800, 2).Lines.Count;
    }

    /// <summary>Finds the paragraph's layout in the cache, as every later frame does.</summary>
    [Benchmark(Baseline = true)]
    public int Cached() => cache.Get(text, Style, 560, 800, 2).Lines.Count;
}
