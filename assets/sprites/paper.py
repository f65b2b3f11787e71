"""The colours that every drawing shares, and the sheet of paper that it is drawn on."""

INK = "#22303c"        # the outline of whatever the character can touch
CREAM = "#fbf0d9"
WHITE = "#fffaf0"
SLATE = "#47606e"
RED = "#e5483f"        # red and magenta hurt
MAGENTA = "#a83e6e"
GOLD = "#f8c33c"       # gold and blue help
GOLD_DARK = "#8a5a14"
BLUE = "#3aa3c9"
SKY_BLUE = "#7fcfe3"
JADE = "#5fae7f"
WOOD = "#c8904f"
VIOLET = "#b9a2fb"     # diamonds

OUTLINE = 3.5
TILE = 64


def svg(body, box, scale=None, trim=False, borders=None):
    """An SVG document. `box` is (left, top, width, height) around the pivot; `borders` is (left, top, right, bottom)."""
    options = f' data-scale="{scale}"' if scale else ""
    options += ' data-trim="true"' if trim else ""
    options += f' data-slice="{" ".join(map(str, borders))}"' if borders else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{" ".join(map(str, box))}"'
            f' stroke-linejoin="round" stroke-linecap="round"{options}>{body}</svg>')
