// The colour icons and the control glyphs, taken from their icon sets.
import { readdirSync, readFileSync } from "node:fs";
import { join } from "node:path";
import emoji from "@iconify-json/fluent-emoji-flat/icons.json" with { type: "json" };
import lucide from "@iconify-json/lucide/icons.json" with { type: "json" };

// Baked whether or not the code names them directly, since widgets take these names as arguments.
const standardControls = `
  chevron-left chevron-right chevron-down chevron-up x menu plus minus check play refresh-cw share-2 lock
  triangle-alert volume-2 volume-x history trophy info settings search trending-up trending-down upload palette
  arrow-left clock`
    .trim()
    .split(/\s+/);

/**
 * Follows aliases by calling itself until it reaches a real icon, so an alias may point to another
 * alias. A name found in neither table throws, which stops the whole bake.
 */
function lookUp(set, name) {
    // The icon is spread last so that its own width or height overrides the set's default.
    if (set.icons[name]) return { width: set.width, height: set.height, ...set.icons[name] };
    const alias = set.aliases[name];
    if (!alias) throw new Error(`${set.prefix} has no icon "${name}".`);
    const icon = lookUp(set, alias.parent);
    // The matrix maps x to width minus x, so in a 32-wide icon a point at 5 moves to 27.
    return alias.hFlip ? { ...icon, body: `<g transform="matrix(-1 0 0 1 ${icon.width} 0)">${icon.body}</g>` } : icon;
}

function svg(set, name, size) {
    const { width, height, body } = lookUp(set, name);
    return `<svg xmlns="http://www.w3.org/2000/svg" width="${size}" height="${size}" viewBox="0 0 ${width} ${height}">${body}</svg>`;
}

/** The shapes of a colour icon, on a 32 by 32 grid, for drawings that build on one. */
export const iconBody = (name) => lookUp(emoji, name).body;

/**
 * The ending alone proves nothing: a name such as "desk-light" counts only if "desk-medium-dark"
 * exists as well.
 */
function isSkinTone(name) {
    const base = name.replace(/-(medium-light|medium-dark|light|medium|dark)$/, "");
    return base !== name && (`${base}-medium-dark` in emoji.icons || `${base}-medium-dark` in emoji.aliases);
}

export default function ({ root, all }) {
    const read = (folder, extension) =>
        readdirSync(join(root, folder), { recursive: true })
            .filter((file) => file.endsWith(extension))
            .map((file) => readFileSync(join(root, folder, file), "utf8"))
            .join("\n");
    const matches = (text, pattern) => Array.from(text.matchAll(pattern), (match) => match[1]);

    const code = read("src", ".cs");
    // Matches any quoted lower-case word, with or without "Icons/". Stray words do no harm,
    // because the names are later filtered from the emoji set itself.
    const used = new Set([
        ...matches(code, /"(?:Icons\/)?([a-z0-9-]+)(?=")/g),
        ...matches(read("content", ".yaml"), /([\w-]+)/g),
    ]);
    const icons = Object.keys({ ...emoji.icons, ...emoji.aliases }).filter(
        (name) => !isSkinTone(name) && (all || used.has(name)),
    );
    // Repeated names are fine, as equal keys merge in Object.fromEntries, but a name missing from
    // lucide throws in lookUp.
    const controls = [...standardControls, ...matches(code, /Sprite\.Control\("([^"]+)"\)/g)];

    // Controls are made plain white because a standalone picture has no surrounding text colour
    // for currentColor to take.
    return Object.fromEntries([
        ...icons.map((name) => [`Icons/${name}`, svg(emoji, name, 192)]),
        ...controls.map((name) => [`Controls/${name}`, svg(lucide, name, 96).replaceAll("currentColor", "#fff")]),
    ]);
}
