// The few shapes that every drawing is made of. Each returns SVG text; lists of them may nest freely.
import { iconBody } from "../icons.js";

// The icon set's palette. Its "white" is a pale grey, so that it shows on a white card.
export const colour = {
    red: "#F8312F",
    rose: "#F92F60",
    wine: "#B3143F",
    pink: "#FF9FB2",
    orange: "#FF822D",
    amber: "#FFB02E",
    yellow: "#FCD53F",
    cream: "#FFDEA7",
    sand: "#F3C07B",
    wood: "#A56953",
    bark: "#6D4534",
    lime: "#86D72F",
    green: "#00B862",
    pine: "#2F8450",
    teal: "#17B3B0",
    glass: "#83DBFC",
    sea: "#00A6ED",
    blue: "#1473D2",
    navy: "#27406B",
    violet: "#8D65C5",
    white: "#E4E8F0",
    silver: "#BCC4D2",
    grey: "#8B94A3",
    slate: "#566072",
    dark: "#2B2938",
};

const join = (parts) => parts.flat(Infinity).filter(Boolean).join("");

/** A filled outline with softened corners. */
export const shape = (d, fill, soften = 1) =>
    `<path d="${d}" fill="${fill}" stroke="${fill}" stroke-width="${soften}" stroke-linejoin="round"/>`;
export const line = (d, stroke, width = 1.5) =>
    `<path d="${d}" fill="none" stroke="${stroke}" stroke-width="${width}" stroke-linecap="round" stroke-linejoin="round"/>`;
export const box = (x, y, width, height, fill, radius = 0.8) =>
    `<rect x="${x}" y="${y}" width="${width}" height="${height}" rx="${radius}" fill="${fill}"/>`;
export const oval = (x, y, rx, ry, fill, turn = 0) =>
    `<ellipse cx="${x}" cy="${y}" rx="${rx}" ry="${ry}" fill="${fill}" transform="rotate(${turn} ${x} ${y})"/>`;
export const dot = (x, y, radius, fill) => `<circle cx="${x}" cy="${y}" r="${radius}" fill="${fill}"/>`;
export const dots = (points, radius, fill) => points.map(([x, y]) => dot(x, y, radius, fill));

export const times = (count, draw) => Array.from({ length: count }, (_, index) => draw(index));
export const transform = (how, ...parts) => `<g transform="${how}">${join(parts)}</g>`;
export const place = (x, y, scale, ...parts) => transform(`translate(${x} ${y}) scale(${scale})`, parts);
export const faint = (opacity, ...parts) => `<g opacity="${opacity}">${join(parts)}</g>`;

/** The parts and their mirror image about the middle of the grid. */
export const both = (...parts) => [parts, transform("matrix(-1 0 0 1 64 0)", parts)];

let clips = 0;

/** A filled outline with markings that stay inside it. */
export function marked(d, fill, ...markings) {
    const id = `inside${clips++}`;
    return `<clipPath id="${id}"><path d="${d}"/></clipPath><g clip-path="url(#${id})"><rect x="-999" y="-999" width="2999" height="2999" fill="${fill}"/>${join(markings)}</g>`;
}

/** An icon of the set, filling the grid, with some of its colours exchanged. */
export const icon = (name, swaps = {}) =>
    place(
        0,
        0,
        2,
        iconBody(name).replace(/#[0-9a-f]+/g, (old) => swaps[old] ?? old),
    );

export const svg = (parts, viewBox = "0 0 64 64", width = 256, height = width) =>
    `<svg xmlns="http://www.w3.org/2000/svg" width="${width}" height="${height}" viewBox="${viewBox}">${join([parts])}</svg>`;

/** Drawings on the 64 by 64 grid, by name, as the pictures of one folder. */
export const folder = (name, drawings) =>
    Object.fromEntries(Object.entries(drawings).map(([key, parts]) => [`${name}/${key}`, svg(parts)]));
