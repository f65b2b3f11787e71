"""Lays out every animation's frames as the game draws them, one clip to a row: content/animations/NAME.yaml becomes
FOLDER/NAME.png. A red cross marks each frame's pivot, and a line through the crosses shows a clip that bobs or sinks."""
import re

from PIL import Image, ImageDraw

from recipe import CONTENT

BACKDROP = (200, 208, 214, 255)
PIVOT = (214, 40, 40, 255)
MARGIN = 16
CAPTION_WIDTH = 150
CROSS = 5

_ENTRY = re.compile(r"^  (\w+): \{(.*)\}$", re.MULTILINE)


def _fields(text):
    """The fields of a one-line map of the baked indexes and the animations: names, numbers and lists of numbers."""
    fields = {}
    for name, value in re.findall(r"(\w+): (\[[^\]]*\]|[^,]+)", text):
        fields[name] = [float(number) for number in value.strip("[]").split(",")] if value.startswith("[") else value.strip()
    return fields


def _sheet(name, sheets):
    if name not in sheets:
        index = (CONTENT / "sprites" / f"{name}.yaml").read_text()
        picture = Image.open(CONTENT / "sprites" / f"{name}.png").convert("RGBA")
        sheets[name] = picture, {sprite: _fields(text) for sprite, text in _ENTRY.findall(index)}
    return sheets[name]


def _frames(source, sheets):
    """The clip's pictures in order, each with its pivot."""
    sheet, prefix = source.split("/")
    picture, sprites = _sheet(sheet, sheets)
    numbered = sorted((int(name.rsplit("_", 1)[1]), name) for name in sprites if re.fullmatch(rf"{prefix}_\d+", name))
    for _, name in numbered or [(0, prefix)]:
        left, top, width, height = map(int, sprites[name]["rect"])
        yield picture.crop((left, top, left + width, top + height)), sprites[name]["pivot"]


def _lay_out(clips):
    """Pivots share a row's height and a column's width, so that a frame that drifts shows against its neighbours."""
    frames = [frame for _, _, row in clips for frame in row]
    above = max(pivot[1] for _, pivot in frames) + MARGIN
    below = max(image.height - pivot[1] for image, pivot in frames) + MARGIN
    before = max(pivot[0] for _, pivot in frames) + MARGIN
    after = max(image.width - pivot[0] for image, pivot in frames) + MARGIN
    cell = (round(before + after), round(above + below))
    columns = max(len(row) for _, _, row in clips)
    canvas = Image.new("RGBA", (CAPTION_WIDTH + columns * cell[0], len(clips) * cell[1]), BACKDROP)
    pen = ImageDraw.Draw(canvas)
    for line, (clip, rate, row) in enumerate(clips):
        y = line * cell[1] + above
        pen.text((8, y - 6), f"{clip}: {len(row)} at {rate}", fill=(0, 0, 0, 255))
        pen.line((CAPTION_WIDTH, y, canvas.width, y), fill=PIVOT[:3] + (90,))
        for column, (image, (x_pivot, y_pivot)) in enumerate(row):
            x = CAPTION_WIDTH + column * cell[0] + before
            canvas.alpha_composite(image, (round(x - x_pivot), round(y - y_pivot)))
            pen.line((x - CROSS, y, x + CROSS, y), fill=PIVOT)
            pen.line((x, y - CROSS, x, y + CROSS), fill=PIVOT)
    return canvas


def lay_out_all(folder):
    folder.mkdir(parents=True, exist_ok=True)
    sheets = {}
    for animation in sorted((CONTENT / "animations").glob("*.yaml")):
        clips = [(clip, _fields(text).get("fps", "?"), list(_frames(_fields(text)["frames"], sheets)))
                 for clip, text in _ENTRY.findall(animation.read_text())]
        _lay_out(clips).save(folder / f"{animation.stem}.png")
        print(folder / f"{animation.stem}.png", flush=True)
