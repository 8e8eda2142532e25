/*
 * Checks how PictureListing draws picture addresses out of the links in an HTML page and turns an
 * address into a name to show.
 */
using Tessarine.Editor;

namespace Tessarine.Tests.Editor;

public sealed class PictureListingTests
{
    /// <summary>
    /// Relative links resolve against this address, so its closing slash matters: cat.jpg lands
    /// under levels/, while /all/sun.png replaces the whole path.
    /// </summary>
    private static readonly Uri Listing = new("https://pictures.example/levels/");

    /// <summary>
    /// A repeated link is given once, and a javascript link is dropped even though it ends in .jpg.
    /// </summary>
    [Theory]
    [InlineData("<a href=\"cat.jpg\">cat</a> <a href='dog.PNG'>dog</a>", "https://pictures.example/levels/cat.jpg https://pictures.example/levels/dog.PNG")]
    [InlineData("<p title=\"not.jpg\">a quoted text is no link</p>", "")]
    [InlineData("<a class=\"x\" href=\"/all/sun.png\">sun</a><a href=\"notes.txt\">notes</a>", "https://pictures.example/all/sun.png")]
    [InlineData("<a href=\"a.jpg\">1</a><a href=\"a.jpg\">again</a><a href=\"javascript:x.jpg\">no</a>", "https://pictures.example/levels/a.jpg")]
    [InlineData("<A HREF=\"big%20tree.JPG\">tree</A>", "https://pictures.example/levels/big%20tree.JPG")]
    public void A_listing_gives_the_pictures_its_links_point_to(string page, string expected) =>
        Assert.Equal(expected, string.Join(' ', PictureListing.Pictures(page, Listing).Select(u => u.AbsoluteUri)));

    [Theory]
    [InlineData("https://pictures.example/levels/big%20tree.JPG", "big tree.JPG")]
    [InlineData("/home/me/pictures/cat.png", "cat.png")]
    public void An_entry_is_shown_by_its_file_name(string address, string name) => Assert.Equal(name, PictureListing.FileName(address));
}
