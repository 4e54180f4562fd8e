// Unpacks the Noto pictures and the Fredoka font from their npm packages into content/restored. The build runs it.
import { copyFileSync, mkdirSync, readFileSync, rmSync, writeFileSync } from "node:fs";

/**
 * Resolves against this script's own location, so the working directory doesn't matter.
 */
const inRepository = (path) => new URL(`../${path}`, import.meta.url);

/**
 * Deleting first keeps files from an earlier run from lingering. The path must end in a slash, or
 * new URL(name, folder) would replace its last segment.
 */
function emptyFolder(path) {
  const folder = inRepository(path);
  rmSync(folder, { recursive: true, force: true });
  mkdirSync(folder, { recursive: true });
  return folder;
}

const set = JSON.parse(readFileSync(inRepository("node_modules/@iconify-json/noto/icons.json"), "utf8"));
const pictures = emptyFolder("content/restored/pictures/");
for (const [name, icon] of Object.entries(set.icons)) {
  // Only missing values fall back, so an explicit 0 stays. With no values of its own in a 128 by
  // 128 set, an icon gets "0 0 128 128".
  const box = [icon.left ?? 0, icon.top ?? 0, icon.width ?? set.width, icon.height ?? set.height].join(" ");
  writeFileSync(new URL(`${name}.svg`, pictures), `<svg xmlns="http://www.w3.org/2000/svg" viewBox="${box}">${icon.body}</svg>`);
}

const fonts = emptyFolder("content/restored/fonts/");
for (const [weight, name] of [[500, "Medium"], [600, "SemiBold"], [700, "Bold"]]) {
  // 500 and "Medium" give 500Medium/Fredoka_500Medium.ttf, copied as Fredoka-Medium.ttf without
  // the weight.
  const source = `node_modules/@expo-google-fonts/fredoka/${weight}${name}/Fredoka_${weight}${name}.ttf`;
  copyFileSync(inRepository(source), new URL(`Fredoka-${name}.ttf`, fonts));
}
